namespace Heartwood.Game;

/// <summary>The sines and cosines of a full turn in equal steps, both ends included.</summary>
sealed class SinCosTable(int steps)
{
    readonly (float Sin, float Cos)[] values =
    [
        .. Enumerable.Range(0, steps + 1).Select(i => MathF.SinCos(MathF.Tau / steps * i)),
    ];

    public float GetSinValue(int step) => values[step].Sin;

    public float GetCosValue(int step) => values[step].Cos;
}
