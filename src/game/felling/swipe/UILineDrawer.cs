namespace Heartwood.Game;

/// <summary>Shows the player's swipe in the world: a trail behind the pointer, and a straight line from where it began.</summary>
public sealed class UILineDrawer : Component
{
    const float Reach = 100;
    const float SecondaryLockSeconds = 0.3f;
    const float TrailFadeSeconds = 0.3f;
    const float GivenLineSeconds = 0.1f;
    const float GivenLineLingerSeconds = 0.9f;

    /// <summary>Below this, a swipe has no slant to speak of.</summary>
    const float Flattest = 1e-15f;

    Vector3 first;
    Vector3 second;
    bool drawing;

    /// <summary>The seconds for which a press after a drag with the secondary button starts no line.</summary>
    float RMB_To_LMB_delay;

    /// <summary>The fade of the last swipe's trail.</summary>
    Routine? Cor;

    /// <summary>A given line is on show, and the player's drawing is ignored.</summary>
    bool tapped;

    /// <summary>The trail's own length of life, which its fade shortens to nothing for a frame.</summary>
    float trailTime;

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
    public static float GetAngle(Vector2 a, Vector2 b)
    {
        var d = b - a;
        var across = d.Length() * MathF.Abs(d.X);
        if (across < Flattest)
            return 0;

        var slant = MathF.Acos(Maths.Clamp(d.X * d.X / across, -1, 1)) * Maths.RadToDeg;
        return -d.X * d.Y >= 0 ? slant : -slant;
    }

    /// <summary>Shows a given line for a moment, and ignores the player meanwhile.</summary>
    public void DrawLine(Vector3 from, Vector3 to) => Run(GivenLine(from, to));

    protected override void OnStart()
    {
        MySlicer ??= Scene.Find<TreeSlicerScript>();
        trailTime = trailObject.Lifetime;
        line.Enabled = trailObject.Node.Active = false;
    }

    /// <summary>A scene that switches the drawer off leaves no line standing that nothing draws any more.</summary>
    protected override void OnDisable() => line.Enabled = trailObject.Node.Active = false;

    protected override void OnUpdate()
    {
        RMB_To_LMB_delay = Input.IsHeld(PointerButton.Right) ? SecondaryLockSeconds : RMB_To_LMB_delay - Time.Delta;
        if (tapped)
            return;

        if (
            RMB_To_LMB_delay < 0
            && Input.WasPressed()
            && !Input.WasPressed(PointerButton.Right)
            && Physics.RaycastPointer(Reach, layerMask) is { } press
        )
            Begin(press.Point);
        if (Input.IsHeld(PointerButton.Right))
        {
            trailObject.Clear();
            trailObject.Node.Active = false;
        }
        if (Input.IsHeld() && ToolIsReady && Physics.RaycastPointer(Reach, layerMask) is { } hold)
            Follow(hold.Point);
        if (Input.WasReleased())
            Finish();
        if (drawing)
            ShowLine(first, second);
    }

    void Begin(Vector3 point)
    {
        (first, drawing) = (point, true);
        trailObject.Node.Position = point;
        trailObject.Node.Active = true;
        trailObject.Clear();
        Cor?.Stop();
    }

    void Follow(Vector3 point)
    {
        (second, drawing) = (point, true);
        trailObject.Node.Position = point;
        Cor?.Stop();
    }

    void Finish()
    {
        drawing = line.Enabled = false;
        Cor = Run(FadeTrail());
        if (axe is not null && Camera.Main is { } camera)
            axe.SetPosition(
                (first.Y + second.Y) * 0.5f,
                Maths.Repeat(camera.Node.Euler.Y, 360),
                GetAngle(first.XY, second.XY),
                inverted: second.X < first.X
            );
    }

    IEnumerator<Wait> FadeTrail()
    {
        yield return Wait.Seconds(TrailFadeSeconds);
        trailObject.Lifetime = 0;
        yield return Wait.EndOfFrame;
        trailObject.Lifetime = trailTime;
        trailObject.Node.Active = false;
    }

    IEnumerator<Wait> GivenLine(Vector3 from, Vector3 to)
    {
        tapped = true;
        ShowLine(from, to);
        yield return Wait.Seconds(GivenLineSeconds);
        yield return Wait.Seconds(GivenLineLingerSeconds);
        line.Enabled = tapped = false;
    }

    void ShowLine(Vector3 from, Vector3 to)
    {
        (line.Points[0], line.Points[1]) = (from, to);
        line.Tiles = Vector3.Distance(from, to) * tileSize;
        line.Enabled = true;
    }
}
