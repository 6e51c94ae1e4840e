namespace Heartwood.Game;

/// <summary>The sines and cosines of a full turn in equal steps, both ends included.</summary>
sealed class SinCosTable(float[] sinValues, float[] cosValues)
{
    public static SinCosTable Calculate(int steps)
    {
        float[] angles = [.. Enumerable.Range(0, steps + 1).Select(step => MathF.Tau / steps * step)];
        return new([.. angles.Select(MathF.Sin)], [.. angles.Select(MathF.Cos)]);
    }

    public float GetSinValue(int step) => sinValues[step];

    public float GetCosValue(int step) => cosValues[step];
}
