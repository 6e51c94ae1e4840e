namespace Heartwood.Engine;

/// <summary>Reshapes a progress from 0 to 1. Every easing starts at 0 and ends at 1; some overshoot on the way.</summary>
public delegate float Easing(float progress);

/// <summary>The usual easings. "In" starts gently, "Out" ends gently.</summary>
public static class Ease
{
    const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing OutQuad = t => t * (2 - t);
    public static readonly Easing InOut = t => t * t * (3 - 2 * t);
    public static readonly Easing InBack = t => t * t * (t + Overshoot * (t - 1));
    public static readonly Easing OutBack = t => 1 - InBack(1 - t);
}
