namespace Heartwood.Playtest;

/// <summary>What a scene costs. Draw calls and triangles are those of its busiest picture; allocation is that of its median frame.</summary>
sealed record SceneFigures(
    double SimMsP50,
    double SimMsP99,
    double AllocBytesPerFrame,
    int DrawCalls,
    int Triangles,
    double FrameMsP50,
    double LoadMs
);
