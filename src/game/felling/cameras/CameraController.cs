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

    float Yaw => Maths.DeltaAngle(0, BaseAngleTarget.LocalEuler.Y);

    /// <summary>Turns the target about its own y axis. The bounds hold from the next frame.</summary>
    public void RotateCam(float rotspd) =>
        BaseAngleTarget.LocalRotation *= Quaternion.Euler(0, -rotationSpd * rotspd * Time.Delta, 0);

    /// <summary>The yaw as a share of its range.</summary>
    [Dormant("The yaw as a share of its range, the reading that goes with SetCamAngInSector.")]
    public float CamAngInSector() => (Yaw - CamAngBounds.Min) / (CamAngBounds.Max - CamAngBounds.Min);

    [Dormant(
        "Sets the yaw from a share of its range, for a slider that would turn the view; the view turns by right-drag."
    )]
    public void SetCamAngInSector(float v) =>
        BaseAngleTarget.LocalEuler = BaseAngleTarget.LocalEuler with
        {
            Y = CamAngBounds.Min + (CamAngBounds.Max - CamAngBounds.Min) * v,
        };

    protected override void OnEnable() => Singleton<CameraController>.Current = this;

    protected override void OnUpdate()
    {
        if (VirtualAxes.Horizontal != 0)
            RotateCam(VirtualAxes.Horizontal);
        BaseAngleTarget.LocalEuler = BaseAngleTarget.LocalEuler with
        {
            Y = Maths.Clamp(Yaw, CamAngBounds.Min, CamAngBounds.Max),
        };
        cam.FollowOffset = BaseAngleTarget.Forward.Flat.Normalized * BaseCamDist;
    }
}
