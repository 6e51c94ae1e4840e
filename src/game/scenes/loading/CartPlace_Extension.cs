/*
 * Tells whether a sequence of cart places has no free one; an empty sequence counts as filled.
 */
namespace Heartwood.Game;

/// <summary>Questions about a cart's places.</summary>
public static class CartPlace_Extension
{
    [Dormant("Whether every place on a cart is taken, for a loading level that would end on a full cart.")]
    public static bool IsFilled(this IEnumerable<SL_CartPlace> places) => !places.Any(place => place.Free);
}
