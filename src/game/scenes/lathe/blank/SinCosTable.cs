namespace Heartwood.Game;

/// <summary>
/// The sines and cosines of a full turn in equal steps, both ends included. There is one table to a launch: the first
/// piece that asks for it decides into how many steps it divides the turn, for every piece after it.
/// </summary>
sealed class SinCosTable
{
    static readonly PerLaunch<SinCosTable?> calculated = new();

    readonly float[] sinValues;
    readonly float[] cosValues;

    SinCosTable(int steps)
    {
        float[] angles = [.. Enumerable.Range(0, steps + 1).Select(step => MathF.Tau / steps * step)];
        (sinValues, cosValues) = ([.. angles.Select(MathF.Sin)], [.. angles.Select(MathF.Cos)]);
    }

    /// <summary>The launch's table, made with so many steps if there is none yet.</summary>
    public static SinCosTable Calculate(int steps) => calculated.Value ??= new(steps);

    public float GetSinValue(int step) => sinValues[step];

    public float GetCosValue(int step) => cosValues[step];
}
