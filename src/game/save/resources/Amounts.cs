namespace Heartwood.Game;

/// <summary>The arithmetic of stored amounts, which stops at the ends of their range instead of wrapping round.</summary>
public static class Amounts
{
    public static int Sum(int amount, int change) => Saturated((long)amount + change);

    public static int Product(int amount, int factor) => Saturated((long)amount * factor);

    static int Saturated(long amount) => (int)Math.Clamp(amount, int.MinValue, int.MaxValue);
}
