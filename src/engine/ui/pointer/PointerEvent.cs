namespace Heartwood.Engine;

/// <summary>Where the pointer is, how far it moved since the last event and where it was pressed, all on the screen.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
