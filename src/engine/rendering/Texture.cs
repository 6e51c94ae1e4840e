namespace Heartwood.Engine;

/// <summary>A picture in main memory: sRGB with premultiplied alpha, red in the lowest byte, row 0 at v = 0.</summary>
public sealed class Texture(int width, int height)
{
    public int Width { get; } = width;
    public int Height { get; } = height;

    /// <summary>Pinned, so that native code may paint straight into it.</summary>
    public uint[] Pixels { get; } = GC.AllocateArray<uint>(width * height, pinned: true);

    /// <summary>Rises with every change, so that copies on the graphics card know when they are stale.</summary>
    public int Version { get; private set; }

    public void MarkChanged() => Version++;
}
