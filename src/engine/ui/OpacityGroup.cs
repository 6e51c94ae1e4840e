namespace Heartwood.Engine;

/// <summary>Fades everything on and under its node together.</summary>
public sealed class OpacityGroup : RectComponent
{
    public float Alpha { get; set; } = 1;
}
