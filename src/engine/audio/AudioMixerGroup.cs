namespace Heartwood.Engine;

/// <summary>A fader shared by the sources routed through it.</summary>
public sealed class AudioMixerGroup(string parameter)
{
    /// <summary>At this gain and below, a group is silent.</summary>
    public const float SilentDecibels = -80;

    public string Parameter { get; } = parameter;
    public float Decibels { get; set; }

    /// <summary>The gain as a factor on the samples.</summary>
    public float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
