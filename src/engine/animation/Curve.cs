namespace Heartwood.Engine;

/// <summary>
/// A function drawn through keys, which are given in order of time. It is smooth, never overshoots a key, starts and
/// ends at rest, and holds its end values outside the keys.
/// </summary>
public sealed class Curve
{
    readonly (float Time, float Value)[] keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        this.keys = keys;
    }

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time)
            next++;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = SlopeAt(next - 1) * (1 - t) - SlopeAt(next) * t;
        return float.Lerp(from.Value, to.Value, Ease.InOut(t)) + span * t * (1 - t) * bend;
    }

    // The harmonic mean of the neighbouring slopes is what keeps the curve from overshooting.
    float SlopeAt(int key)
    {
        if (key == 0 || key == keys.Length - 1)
            return 0;

        var (before, after) = (SlopeAfter(key - 1), SlopeAfter(key));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    float SlopeAfter(int key) => (keys[key + 1].Value - keys[key].Value) / (keys[key + 1].Time - keys[key].Time);
}
