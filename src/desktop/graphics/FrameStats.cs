namespace Heartwood.Desktop;

/// <summary>What the last picture cost, over all its passes.</summary>
public sealed class FrameStats
{
    public int DrawCalls { get; private set; }
    public int Triangles { get; private set; }

    internal void Reset() => DrawCalls = Triangles = 0;

    internal void CountDraw(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }
}
