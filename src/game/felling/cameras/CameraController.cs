namespace Heartwood.Game;

/// <summary>A camera rig that only swings from side to side.</summary>
public sealed class CameraController : Component
{
    /// <summary>The rig that was enabled last.</summary>
    [Dormant("The felling scene's camera rig, for a component that would ask for a look-at without being wired to it.")]
    public static CameraController? LastCamController => Singleton<CameraController>.Current;

    public required VirtualCamera cam { get; init; }
    public float rotationSpd { get; init; } = 150;
    public required (float Min, float Max) CamAngBounds { get; init; }

    /// <summary>The node that yaws. The camera keeps <see cref="BaseCamDist"/> along its heading from what it follows.</summary>
    public required Node BaseAngleTarget { get; init; }
    public float BaseCamDist { get; init; } = -5.3f;

    float Yaw
    {
        get => Maths.DeltaAngle(0, BaseAngleTarget.LocalEuler.Y);
        set => BaseAngleTarget.LocalEuler = new(0, Maths.Clamp(value, CamAngBounds.Min, CamAngBounds.Max), 0);
    }

    public void RotateCam(float rotspd) => Yaw -= rotationSpd * rotspd * Time.Delta;

    /// <summary>The yaw as a share of its range.</summary>
    [Dormant("The yaw as a share of its range, the reading that goes with SetCamAngInSector.")]
    public float CamAngInSector() => Maths.Unmix(CamAngBounds.Min, CamAngBounds.Max, Yaw);

    [Dormant(
        "Sets the yaw from a share of its range, for a slider that would turn the view; the view turns by right-drag."
    )]
    public void SetCamAngInSector(float v) => Yaw = Maths.Mix(CamAngBounds.Min, CamAngBounds.Max, v);

    protected override void OnEnable() => Singleton<CameraController>.Current = this;

    protected override void OnUpdate()
    {
        RotateCam(VirtualAxes.Horizontal);
        cam.FollowOffset = BaseAngleTarget.Forward.Flat.Normalized * BaseCamDist;
    }
}
