namespace Heartwood.Playtest;

/// <summary>What a scene costs. Draw calls and triangles are those of its busiest picture; allocation is that of its median frame, and of the median frame in which the player's hand is down.</summary>
sealed record SceneFigures(
    double SimMsP50,
    double SimMsP99,
    double AllocBytesPerFrame,
    double AllocBytesActing,
    int ActingFrames,
    int DrawCalls,
    int Triangles,
    double FrameMsP50,
    double LoadMs
);
