namespace Heartwood.Playtest;

/// <summary>How a session is played. The same options give the same game.</summary>
public sealed record SessionOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Plays as a person does: a little late and a little off.</summary>
    public bool Sloppy { get; init; }

    /// <summary>Scenes that a test adds to the game's, or puts in their place.</summary>
    public Dictionary<string, Action<Node>> Scenes { get; init; } = [];

    /// <summary>The circumstances asked for with <c>--with</c>, such as "chainsaw". An entry's staging looks for those it knows.</summary>
    public IReadOnlyCollection<string> Variants { get; init; } = [];
}
