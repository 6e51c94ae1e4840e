namespace Heartwood.Engine;

/// <summary>The left button seen as a finger.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
