using SkiaSharp;

namespace Heartwood.Playtest;

/// <summary>A picture with a caption for contact sheets.</summary>
sealed record Photo(string Caption, SKImage Image)
{
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = Image.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
