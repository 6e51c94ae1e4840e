namespace Heartwood.Game.Turning;

/// <summary>A point of a <see cref="Path"/>, with a handle toward the next point and one toward the last.</summary>
public readonly record struct PointNode(Vector2 position, Vector2 controlA, Vector2 controlB)
{
    /// <summary>A smooth point: both handles lie on one line, at an angle in degrees.</summary>
    public PointNode(Vector2 position, float distanceA, float distanceB, float angle)
        : this(position, position + Heading(angle) * distanceA, position - Heading(angle) * distanceB) { }

    static Vector2 Heading(float angle) => new(Maths.Cos(angle), Maths.Sin(angle));
}
