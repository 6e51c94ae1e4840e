namespace Heartwood.Game;

/// <summary>The camera of a state's map. Panning moves the point it looks at, and zooming changes its height.</summary>
public sealed partial class MapCameraController : Component
{
    const float GlideSpeed = 15;

    /// <summary>A vector whose squared length is below this was never stored.</summary>
    const float NotStored = 1e-10f;

    Routine? glide;

    public required Camera mainCamera { get; init; }
    public required VirtualCamera vcamRoot { get; init; }
    public required Node lookPoint { get; init; }
    public float maxY { get; init; } = 20;
    public float minY { get; init; } = 2;

    /// <summary>The height that a focus move zooms to.</summary>
    public float forceZoomY { get; set; } = 10;

    /// <summary>How far a first visit may pan before the map has set the bounds.</summary>
    public float horizontalOffset { get; init; } = 10;

    /// <summary>Keeps the player from panning and zooming. Windows that cover the map set it, and so does a glide.</summary>
    public bool LockCamera { get; set; }
    public float minX { get; private set; }
    public float maxX { get; private set; }
    public float minZ { get; private set; }
    public float maxZ { get; private set; }
    public bool IsGliding => glide is { IsRunning: true };

    static PlayerData Data => PlayerData.Current;

    float Height => vcamRoot.FollowOffset.Y;

    public Vector3 GetFocusPoint() => lookPoint.Position;

    public void SetHorizontalLimits(float minX, float maxX, float minZ, float maxZ) =>
        (this.minX, this.maxX, this.minZ, this.maxZ) = (minX, maxX, minZ, maxZ);

    public void GotoNewFocus(Vector3 point, bool changeZoom)
    {
        glide?.Stop();
        glide = Run(Glide(point with { Y = lookPoint.Position.Y }, changeZoom));
    }

    public void GotoNewFocus_Fast(Vector3 point, bool changeZoom)
    {
        if (IsGliding)
            LockCamera = false;
        glide?.Stop();

        lookPoint.Position = point with { Y = lookPoint.Position.Y };
        if (changeZoom)
            ForceZoom(forceZoomY);
    }

    /// <summary>A height at or beyond a limit is ignored.</summary>
    public void ForceZoom(float newY)
    {
        if (minY < newY && newY < maxY)
            vcamRoot.FollowOffset = vcamRoot.FollowOffset with { Y = newY };
    }

    public void SaveCameraTransformData()
    {
        if (GameManager.Instance is null)
            return;

        Data.SetMapCameraPosition(vcamRoot.Node.Position);
        Data.SetMapCameraFollowOffset(vcamRoot.FollowOffset);
        Data.SetMapCameraFocusPoint(lookPoint.Position);
        Data.SaveData();
    }

    public void ReinitFromSaveData()
    {
        vcamRoot.Node.Position = Data.MapCameraPosition();
        vcamRoot.FollowOffset = Data.MapCameraFollowOffset();
        lookPoint.Position = Data.MapCameraFocusPoint();
    }

    protected override void OnStart()
    {
        if (GameManager.Instance is null)
        {
            Scene.Load(FirstLoading.FirstScene);
            return;
        }

        var isStored =
            Data.MapCameraPosition().LengthSquared() >= NotStored
            && Data.MapCameraFocusPoint().LengthSquared() >= NotStored;
        if (isStored)
            ReinitFromSaveData();

        var start = lookPoint.Position;
        SetHorizontalLimits(
            start.X - horizontalOffset,
            start.X + horizontalOffset,
            start.Z - horizontalOffset,
            start.Z + horizontalOffset
        );

        var fallback = Math.Max(minY, (maxY - minY) / 2);
        if (Height < minY || Height > maxY)
            vcamRoot.FollowOffset = vcamRoot.FollowOffset with { Y = fallback };
        if (forceZoomY < minY || forceZoomY > maxY)
            forceZoomY = fallback;
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            SaveCameraTransformData();
    }

    // It moves every frame rather than every physics step, which would judder on the screen.
    IEnumerator<Wait> Glide(Vector3 target, bool changeZoom)
    {
        LockCamera = true;
        var (wholeWay, oldY) = (Vector3.Distance(lookPoint.Position, target), Height);
        while (Vector3.Distance(lookPoint.Position, target) is > Time.StepSeconds and var distance)
        {
            lookPoint.Position = Vector3.MoveTowards(lookPoint.Position, target, GlideSpeed * Time.Delta);
            if (changeZoom)
                ForceZoom(Maths.Mix(oldY, forceZoomY, 1 - distance / wholeWay));
            yield return Wait.NextFrame;
        }
        LockCamera = false;
    }
}
