using System.Runtime.InteropServices;
using SkiaSharp;

namespace Heartwood.Game;

/// <summary>The stamps that the lathe offers.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed class DecalTable(params DecalInfo[] decalInfoList)
{
    public int Count => decalInfoList.Length;

    public DecalInfo GetDecalInfo(int index) => decalInfoList[index];

    public DecalInfo? FindDecalWithName(string name) => decalInfoList.FirstOrDefault(entry => entry.name == name);
}

/// <summary>A stamp. Its button shows the whole picture.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed record DecalInfo(string name, Texture texture)
{
    public Sprite Icon { get; } = new(name, texture.Width, texture.Height, canvas => Draw(canvas, texture));

    /// <summary>The texture's rows run down the picture, as the brush lays them on the screen.</summary>
    static void Draw(SKCanvas canvas, Texture texture)
    {
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var picture = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(texture.Pixels.AsSpan()), info.RowBytes);
        canvas.DrawImage(picture, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
    }
}
