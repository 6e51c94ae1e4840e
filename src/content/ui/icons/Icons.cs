using System.Runtime.CompilerServices;

namespace Heartwood.Content;

/// <summary>Every picture of the interface, by topic. All are square and drawn with a <see cref="Pen"/>.</summary>
public static partial class Icons
{
    const float Size = 160;

    /// <summary>Makes an icon of a drawing. Keep the result: sprites compare by identity.</summary>
    public static Sprite Draw(Action<Pen> drawing, [CallerMemberName] string name = "") =>
        new(name, Size, Size, canvas => Pen.Paint(canvas, Size, drawing));
}
