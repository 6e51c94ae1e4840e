namespace Heartwood.Game;

/// <summary>What became of a press in this frame.</summary>
public enum Gesture
{
    None,
    Began,

    /// <summary>Let go at once, and hardly moved.</summary>
    Tap,

    /// <summary>Let go, and no tap. The path may still be too short to follow.</summary>
    Swipe,
}
