/*
 * Keeps a mask of separated layers for each layer index, and lets two colliders meet only if both
 * also accept each other.
 */
namespace Heartwood.Engine;

/// <summary>Decides which colliders notice each other.</summary>
sealed class CollisionMatrix
{
    readonly LayerMask[] separated = new LayerMask[32];

    public void Separate(Layer layer, LayerMask others) => separated[layer.Index] |= others;

    /// <summary>
    /// Separate records one direction only, so both orders are looked up.
    /// </summary>
    public bool Allows(Collider a, Collider b) =>
        !Separates(a.Node.Layer, b.Node.Layer)
        && !Separates(b.Node.Layer, a.Node.Layer)
        && a.Accepts(b)
        && b.Accepts(a);

    bool Separates(Layer layer, Layer other) => separated[layer.Index].Contains(other);
}
