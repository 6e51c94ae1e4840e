namespace Heartwood.Engine;

/// <summary>Gives the <see cref="Camera"/> on its node the view of the live <see cref="VirtualCamera"/>, and blends when that changes.</summary>
public sealed class CameraBrain : Component
{
    (Vector3 Position, Quaternion Rotation, float FieldOfView) blendStart;
    float blendLeft;
    bool shown;

    /// <summary>In real time, so that a blend also ends while the scene stands still.</summary>
    public float BlendSeconds { get; set; } = 1;

    public VirtualCamera? Live { get; private set; }

    /// <summary>After everything that moves what the views follow.</summary>
    protected internal override int Order => 800;

    protected override void OnEnable() => Film(0);

    protected override void OnLateUpdate()
    {
        Film(Time.Delta);
        shown = true;
    }

    void Film(float seconds)
    {
        if (TrackViews(seconds) is not { } view)
            return;

        var camera = Node.Require<Camera>();
        if (view != Live)
        {
            blendStart = (Node.Position, Node.Rotation, camera.FieldOfView);
            blendLeft = shown && Live is not null ? BlendSeconds : 0;
            Live = view;
        }

        blendLeft -= Time.FrameSeconds;
        var weight = blendLeft > 0 ? Maths.SmoothStep(1 - blendLeft / BlendSeconds) : 1;
        Node.Position = Vector3.Lerp(blendStart.Position, view.Node.Position, weight);
        Node.Rotation = Quaternion.Mix(blendStart.Rotation, view.Node.Rotation, weight);
        camera.FieldOfView = float.Lerp(blendStart.FieldOfView, view.FieldOfView, weight);
    }

    /// <summary>Moves every active view, and returns the one that should be live.</summary>
    static VirtualCamera? TrackViews(float seconds)
    {
        VirtualCamera? best = null;
        foreach (var view in Scene.FindAll<VirtualCamera>())
        {
            if (!view.Enabled)
                continue;

            view.Track(seconds);
            if (best is null || view.Rank.CompareTo(best.Rank) > 0)
                best = view;
        }
        return best;
    }
}
