/*
 * Draws photographs into a grid, row by row from the top left, and returns it as one more Photo.
 * The first photo sets the cell size, so the list must not be empty, and one of other proportions
 * would be stretched.
 */
using SkiaSharp;

namespace Heartwood.Playtest;

/// <summary>Lays photographs of one size side by side, each over its caption.</summary>
static class ContactSheet
{
    const int Gap = 6;
    const int CaptionHeight = 30;
    const int LetterSize = 18;

    public static Photo Of(IReadOnlyList<Photo> photos, int columns, float scale)
    {
        var size = new SKSize(photos[0].Image.Width * scale, photos[0].Image.Height * scale);
        var cell = new SKSizeI((int)size.Width + Gap, (int)size.Height + CaptionHeight);
        // Rounds up so that a partly filled last row counts: 7 photos in 3 columns give (7 + 2) /
        // 3 = 3.
        var rows = (photos.Count + columns - 1) / columns;

        // The last column needs no gap after it, and fewer photos than columns narrow the sheet.
        using var surface = SKSurface.Create(
            new SKImageInfo(Math.Min(columns, photos.Count) * cell.Width - Gap, rows * cell.Height)
        );
        using var font = Font.SemiBold.At(LetterSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, photo) in photos.Index())
        {
            var frame = SKRect.Create(new SKPoint(index % columns * cell.Width, index / columns * cell.Height), size);
            surface.Canvas.DrawImage(photo.Image, frame, new SKSamplingOptions(SKFilterMode.Linear));
            surface.Canvas.DrawText(
                photo.Caption,
                frame.MidX,
                frame.Bottom + LetterSize + 2,
                SKTextAlign.Center,
                font,
                ink
            );
        }

        return new("Contact sheet", surface.Snapshot());
    }
}
