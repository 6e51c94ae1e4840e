namespace Heartwood.Game;

/// <summary>Shows the player's swipe in the world: a trail behind the pointer, and a straight line from where it began.</summary>
public sealed class UILineDrawer : Component
{
    const float Reach = 100;
    const float trailLifeTime = 0.3f;
    const float GivenLineSeconds = 1;

    SecondaryButtonLock secondaryLock;
    Vector3 first;
    Vector3 second;
    bool drawing;
    bool showsGivenLine;

    /// <summary>The seconds until the trail of a finished swipe is put away; negative while there is none.</summary>
    float fadeLeft = -1;

    public required LineRenderer line { get; init; }
    public required TrailRenderer trailObject { get; init; }
    public required LayerMask layerMask { get; init; }

    /// <summary>Repeats of the line's texture to a unit of length.</summary>
    public float tileSize { get; init; } = 2;
    public AxeController? axe { get; set; }

    /// <summary>Draws even while the felling tool takes no input.</summary>
    public bool SlicerIndependent { get; init; }
    public TreeSlicerScript? MySlicer { get; set; }

    bool ToolIsReady => SlicerIndependent || MySlicer.OrNull() is not { canSlice: false };

    /// <summary>The slant of a line in degrees: negative when it rises to the right, and 0 when it is upright.</summary>
    public static float GetAngle(Vector2 a, Vector2 b) =>
        b.X == a.X ? 0 : -MathF.Atan((b.Y - a.Y) / (b.X - a.X)) * Maths.RadToDeg;

    /// <summary>Shows a given line for a moment, and ignores the player meanwhile.</summary>
    public void DrawLine(Vector3 from, Vector3 to)
    {
        (showsGivenLine, drawing) = (true, false);
        trailObject.Node.Active = false;
        ShowLine(from, to);
        After(Wait.Seconds(GivenLineSeconds), () => showsGivenLine = line.Enabled = false);
    }

    protected override void OnStart()
    {
        MySlicer ??= Scene.Find<TreeSlicerScript>();
        Hide();
    }

    protected override void OnDisable()
    {
        showsGivenLine = false;
        Hide();
    }

    protected override void OnUpdate()
    {
        // A countdown and not a routine, so that letting go makes nothing.
        if (fadeLeft >= 0 && (fadeLeft -= Time.Delta) < 0)
            Hide();

        secondaryLock.Update();
        if (showsGivenLine)
            return;

        if (secondaryLock.IsLocked)
            Hide();
        else if (Input.IsHeld() && ToolIsReady && Physics.RaycastPointer(Reach, layerMask) is { } hit)
            DrawTo(hit.Point);

        if (Input.WasReleased())
            Finish();
    }

    void DrawTo(Vector3 point)
    {
        trailObject.Node.Position = second = point;
        if (!drawing)
        {
            (first, drawing, fadeLeft) = (point, true, -1);
            trailObject.Node.Active = true;
            trailObject.Clear();
        }
        ShowLine(first, second);
    }

    void Finish()
    {
        (drawing, line.Enabled, fadeLeft) = (false, false, trailLifeTime);
        if (Camera.Main is { } camera)
            axe?.SetPosition(
                (first.Y + second.Y) / 2,
                camera.Node.Euler.Y,
                GetAngle(first.XY, second.XY),
                inverted: second.X < first.X
            );
    }

    void ShowLine(Vector3 from, Vector3 to)
    {
        (line.Points[0], line.Points[1]) = (from, to);
        line.Tiles = Vector3.Distance(from, to) * tileSize;
        line.Enabled = true;
    }

    void Hide() => drawing = line.Enabled = trailObject.Node.Active = false;
}
