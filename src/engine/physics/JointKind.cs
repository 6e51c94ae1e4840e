namespace Heartwood.Engine;

public enum JointKind
{
    /// <summary>Holds the pose, as stiffly as <see cref="Joint.Softness"/> says.</summary>
    Fixed,

    /// <summary>Swings any way, until <see cref="Joint.Axis"/> has strayed by <see cref="Joint.Limit"/>.</summary>
    Ball,
}
