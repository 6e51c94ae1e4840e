/*
 * Hands the marks to Scatter.Along once, at the start, with the positions of two nodes as the
 * ends.
 */
namespace Heartwood.Game;

/// <summary>Spreads the marks along the log.</summary>
public sealed class LC_PosRandomiser : Component
{
    public required IReadOnlyList<Node> Cuts { get; init; }
    public required Node RandomiserStart { get; init; }
    public required Node RandomiserEnd { get; init; }

    protected override void OnStart() => Scatter.Along(Cuts, RandomiserStart.Position, RandomiserEnd.Position);
}
