namespace Heartwood.Game;

/// <summary>Spreads the branches along the trunk and leans each to one side or the other.</summary>
public sealed class CB_PosRandomiser : Component
{
    /// <summary>In steps; under a half, so that neighbours keep their order.</summary>
    const float Stray = 0.4f;

    public required IReadOnlyList<Node?> Branches { get; init; }
    public required Node RandomiserStart { get; init; }
    public required Node RandomiserEnd { get; init; }

    /// <summary>The least and the greatest lean about the trunk, in degrees.</summary>
    public required Vector2 AngleBoundsLeft { get; init; }
    public required Vector2 AngleBoundsRight { get; init; }

    protected override void OnStart()
    {
        var count = Branches.Count;
        if (count <= 0)
            return;
        var (start, end) = (RandomiserStart.Position, RandomiserEnd.Position);
        var length = (end - start).Length();
        var along = length > 1e-5f ? (end - start) / length : Vector3.Zero;
        // One branch has no step between the ends; it stays at the start.
        var step = count > 1 ? length / (count - 1) : 0;
        for (var i = 0; i < count; i++)
        {
            if (Branches[i] is not { } branch)
                continue;
            var jitter = Rng.Range(i == 0 ? 0 : -Stray, i == count - 1 ? 0 : Stray);
            branch.Position = start + along * step * (i + jitter);

            // One draw picks the side and the place within its bounds.
            var draw = Rng.Value;
            var (bounds, share) = draw < 0.5f ? (AngleBoundsLeft, 2 * draw) : (AngleBoundsRight, 2 * (draw - 0.5f));
            branch.LocalEuler = new(bounds.X + Math.Clamp(share, 0, 1) * (bounds.Y - bounds.X), 0, 0);
        }
    }
}
