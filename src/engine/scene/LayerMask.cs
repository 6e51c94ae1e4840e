/*
 * Holds a set of layers in one uint, with bit n standing for layer index n.
 */
namespace Heartwood.Engine;

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    /// <summary>
    /// The shift count wraps at 32, so index 37 would give layer 5's bit.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;

    public LayerMask Except(LayerMask other) => new(Bits & ~other.Bits);
}
