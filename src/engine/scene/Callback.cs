namespace Heartwood.Engine;

/// <summary>The life-cycle callbacks, each named as its method on <see cref="Component"/> without the "On".</summary>
[Flags]
enum Callback
{
    Wake = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Update = 1 << 4,
    LateUpdate = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Focus = 1 << 9,
    Quit = 1 << 10,
    Reparented = 1 << 11,
}
