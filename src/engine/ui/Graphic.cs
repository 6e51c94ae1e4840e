namespace Heartwood.Engine;

/// <summary>Something drawn in the rectangle of a <see cref="RectNode"/>. Later siblings and children cover it.</summary>
public abstract class Graphic : RectComponent
{
    /// <summary>The tint of an image, or the colour of a text.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here. Transparency makes no difference.</summary>
    public bool TakesClicks { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    internal abstract void Paint(Brush brush);
}
