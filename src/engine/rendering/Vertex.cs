namespace Heartwood.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Uv">The place in the material's texture or, on cut wood, the offset from the pith in world units.</param>
/// <param name="Rings">Growth rings per unit of distance from the pith; 0 on all but cut wood.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    Color Color,
    Vector2 Uv = default,
    float Rings = 0
);
