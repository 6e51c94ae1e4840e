namespace Heartwood.Engine;

/// <summary>The few keys that the game listens to.</summary>
public enum Key
{
    Space,
    F1,
    F3,
    F4,
    Q,
    Digit1,
    Digit2,
}
