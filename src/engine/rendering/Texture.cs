namespace Heartwood.Engine;

/// <summary>A picture in main memory: sRGB with premultiplied alpha, red in the lowest byte, row 0 at v = 0.</summary>
public sealed class Texture(int width, int height)
{
    readonly int[] rowVersions = new int[height];

    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Pinned, so that native code may paint straight into it.</summary>
    public uint[] Pixels { get; } = GC.AllocateArray<uint>(width * height, pinned: true);

    /// <summary>Rises with every change, so that copies on the graphics card know when they are stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => MarkChanged(0, Height);

    public void MarkChanged(int firstRow, int rowCount) => rowVersions.AsSpan(firstRow, rowCount).Fill(++Version);

    /// <summary>The band of rows that a copy of an older version lacks; a new letter need not resend a whole atlas.</summary>
    public (int First, int Count) RowsChangedSince(int version)
    {
        var first = rowVersions.IndexOfAnyExceptInRange(0, version);
        return first < 0 ? default : (first, rowVersions.LastIndexOfAnyExceptInRange(0, version) - first + 1);
    }
}
