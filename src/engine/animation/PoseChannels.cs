namespace Heartwood.Engine;

/// <summary>The parts of a transform that an animation owns. The others stay free for scripts and layout.</summary>
[Flags]
enum PoseChannels
{
    Position = 1,
    Rotation = 2,
    Scale = 4,
    All = Position | Rotation | Scale,
}
