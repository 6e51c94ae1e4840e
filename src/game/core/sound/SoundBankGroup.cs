namespace Heartwood.Game;

/// <summary>The banks whose keys share the part before the colon.</summary>
public sealed record SoundBankGroup(string Name, IReadOnlyList<SoundBank> Banks)
{
    /// <summary>The first bank of the name, whatever its letter case.</summary>
    public SoundBank? Bank(ReadOnlySpan<char> name)
    {
        for (var i = 0; i < Banks.Count; i++)
            if (name.Equals(Banks[i].Name, StringComparison.OrdinalIgnoreCase))
                return Banks[i];
        return null;
    }
}
