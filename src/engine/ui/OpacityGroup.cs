namespace Heartwood.Engine;

/// <summary>Fades everything on and under its node together, and can let the pointer pass through all of it.</summary>
public sealed class OpacityGroup : RectComponent
{
    public float Alpha { get; set; } = 1;
    public bool TakesClicks { get; set; } = true;
}
