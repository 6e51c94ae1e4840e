namespace Heartwood.Game;

/// <summary>The variants of one sound.</summary>
public sealed record SoundBank(string Name, IReadOnlyList<SoundClip> Clips);
