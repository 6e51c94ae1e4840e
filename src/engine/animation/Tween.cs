namespace Heartwood.Engine;

/// <summary>
/// Routines that change something over a time: <c>Run(Tween.Move(log, pile, 0.4f, Ease.OutBack))</c>. They start from
/// what they find when they begin to run, and always end exactly on their goal.
/// </summary>
public static class Tween
{
    /// <summary>Reports the eased progress every frame, from 0 inside the starting call to 1.</summary>
    public static IEnumerator<Wait> Over(float seconds, Action<float> apply, Easing? ease = null, bool realTime = false)
    {
        ease ??= Ease.Linear;
        for (var elapsed = 0f; elapsed < seconds; elapsed += realTime ? Time.FrameSeconds : Time.Delta)
        {
            apply(ease(elapsed / seconds));
            yield return Wait.NextFrame;
        }
        apply(1);
    }

    /// <summary>Moves a node to a place in the world.</summary>
    public static IEnumerator<Wait> Move(
        Node node,
        Vector3 to,
        float seconds,
        Easing? ease = null,
        bool realTime = false
    )
    {
        var from = node.Position;
        yield return Wait.For(Over(seconds, t => node.Position = Vector3.Lerp(from, to, t), ease, realTime));
    }
}
