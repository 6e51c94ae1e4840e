namespace Heartwood.Playtest;

/// <summary>
/// What a scene costs. Draw calls and triangles are those of its busiest picture. Allocation is that of its median frame,
/// and of the median and the worst frame of play, from the player's first press on; frames that cut something or take
/// new colliders into the physics are counted apart, since what they make is new by nature.
/// </summary>
sealed record SceneFigures(
    double SimMsP50,
    double SimMsP99,
    double AllocBytesPerFrame,
    double AllocBytesActing,
    double AllocBytesActingWorst,
    int ActingFrames,
    double AllocBytesReshapingWorst,
    int ReshapingFrames,
    int DrawCalls,
    int Triangles,
    double FrameMsP50,
    double LoadMs
);
