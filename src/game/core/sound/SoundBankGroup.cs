namespace Heartwood.Game;

/// <summary>The banks whose keys share the part before the colon.</summary>
public sealed record SoundBankGroup(string Name, IReadOnlyList<SoundBank> Banks);
