namespace Heartwood.Game;

/// <summary>Spreads the branches along the trunk and leans each to one side or the other.</summary>
public sealed class CB_PosRandomiser : Component
{
    public required IReadOnlyList<Node> Branches { get; init; }
    public required Node RandomiserStart { get; init; }
    public required Node RandomiserEnd { get; init; }

    /// <summary>The least and the greatest lean about the trunk, in degrees.</summary>
    public required Vector2 AngleBoundsLeft { get; init; }
    public required Vector2 AngleBoundsRight { get; init; }

    protected override void OnStart()
    {
        Scatter.Along(Branches, RandomiserStart.Position, RandomiserEnd.Position);
        foreach (var branch in Branches)
        {
            var bounds = Rng.Chance(0.5f) ? AngleBoundsLeft : AngleBoundsRight;
            branch.LocalEuler = new(Rng.Range(bounds.X, bounds.Y), 0, 0);
        }
    }
}
