namespace Heartwood.Engine;

/// <summary>How an <see cref="Image"/> appears as its fill amount grows.</summary>
public enum FillMode
{
    LeftToRight,
    BottomToTop,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
}
