namespace Heartwood.Engine;

/// <summary>A set of mixer groups whose gains are reached by the names of their parameters.</summary>
public sealed class AudioMixer(params AudioMixerGroup[] groups)
{
    public AudioMixerGroup this[string parameter] =>
        Array.Find(groups, group => group.Parameter == parameter)
        ?? throw new KeyNotFoundException($"The mixer has no parameter \"{parameter}\".");

    public void SetGain(string parameter, float decibels) => this[parameter].Decibels = decibels;
}
