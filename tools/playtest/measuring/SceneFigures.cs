namespace Heartwood.Playtest;

/// <summary>
/// What a scene costs. Draw calls and triangles are those of its busiest picture. Allocation is that of its median frame,
/// and of the median and the worst frame of play, the frames that see the player's hand down or lifting, with the frame
/// of the session in which the worst fell. Frames that cut something or take new colliders into the physics, frames that
/// save the game, frames in which the publisher's SDK writes one of its stored maps, and frames that start a sound, are
/// counted apart, since what they make is new by nature.
/// </summary>
sealed record SceneFigures(
    double SimMsP50,
    double SimMsP99,
    double AllocBytesPerFrame,
    double AllocBytesActing,
    double AllocBytesActingWorst,
    long WorstActingFrame,
    int ActingFrames,
    double AllocBytesReshapingWorst,
    int ReshapingFrames,
    double AllocBytesSavingWorst,
    int SavingFrames,
    double AllocBytesStoringWorst,
    int StoringFrames,
    double AllocBytesSoundingWorst,
    int SoundingFrames,
    int DrawCalls,
    int Triangles,
    double FrameMsP50,
    double LoadMs
);
