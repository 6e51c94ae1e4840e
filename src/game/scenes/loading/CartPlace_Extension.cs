namespace Heartwood.Game;

/// <summary>Questions about a cart's places.</summary>
public static class CartPlace_Extension
{
    [Dormant("A question about the save or the map that no rule asks.")]
    public static bool IsFilled(this IEnumerable<SL_CartPlace> places) => !places.Any(place => place.Free);
}
