namespace Heartwood.Playtest;

/// <summary>How a session is played. The same options give the same game.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Plays as a person does: a little late and a little off.</summary>
    public bool Sloppy { get; init; }

    /// <summary>The circumstances asked for with <c>--with</c>, such as "chainsaw". An entry's staging looks for those it knows.</summary>
    public IReadOnlyCollection<string> Variants { get; init; } = [];
}
