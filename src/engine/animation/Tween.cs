namespace Heartwood.Engine;

/// <summary>
/// Routines that change something over a time: <c>Run(Tween.Yaw(leaf, 95, 0.4f, Ease.OutBack))</c>. They start from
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

    public static IEnumerator<Wait> MoveLocal(
        Node node,
        Vector3 to,
        float seconds,
        Easing? ease = null,
        bool realTime = false
    )
    {
        var from = node.LocalPosition;
        yield return Wait.For(Over(seconds, t => node.LocalPosition = Vector3.Lerp(from, to, t), ease, realTime));
    }

    /// <summary>Brings a node to a local scale.</summary>
    public static IEnumerator<Wait> Scale(
        Node node,
        Vector3 to,
        float seconds,
        Easing? ease = null,
        bool realTime = false
    )
    {
        var from = node.LocalScale;
        yield return Wait.For(Over(seconds, t => node.LocalScale = Vector3.Lerp(from, to, t), ease, realTime));
    }

    /// <summary>Turns a node by an angle about its own y axis.</summary>
    public static IEnumerator<Wait> Yaw(
        Node node,
        float degrees,
        float seconds,
        Easing? ease = null,
        bool realTime = false
    )
    {
        var from = node.LocalRotation;
        yield return Wait.For(
            Over(seconds, t => node.LocalRotation = from * Quaternion.Euler(0, degrees * t, 0), ease, realTime)
        );
    }
}
