namespace Heartwood.Game;

/// <summary>Questions about a cart's places.</summary>
public static class CartPlace_Extension
{
    public static bool IsFilled(this IEnumerable<SL_CartPlace> places) => !places.Any(place => place.Free);
}
