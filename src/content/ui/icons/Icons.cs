using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Heartwood.Content;

/// <summary>Every picture of the interface, by topic. All are square and drawn with a <see cref="Pen"/>.</summary>
public static partial class Icons
{
    const float Size = 160;

    /// <summary>Makes an icon of a drawing. Keep the result: sprites compare by identity.</summary>
    public static Sprite Draw(Action<Pen> drawing, [CallerMemberName] string name = "") =>
        new(name, Size, Size, canvas => Pen.Paint(canvas, Size, drawing));

    /// <summary>An icon with its colour drained, for what is still out of reach. Keep the result too.</summary>
    public static Sprite Greyed(Sprite icon) =>
        new(
            $"{icon.Name} greyed",
            Size,
            Size,
            canvas =>
            {
                using var grey = SKColorFilter.CreateHighContrast(
                    true,
                    SKHighContrastConfigInvertStyle.NoInvert,
                    -0.2f
                );
                using var paint = new SKPaint { ColorFilter = grey };
                canvas.SaveLayer(paint);
                icon.Paint(canvas);
                canvas.Restore();
            }
        );
}
