namespace Heartwood.Game;

/// <summary>A platform on the trunk for the lumberjack to chop from.</summary>
public sealed class Shelf : Component
{
    /// <summary>The edge that he climbs up to, facing onto the shelf.</summary>
    public required Node climbPoint { get; init; }

    /// <summary>Where he stands afterwards.</summary>
    public required Node finishPoint { get; init; }

    /// <summary>Spawned where it meets its slot.</summary>
    public Func<Node>? ArrivalEffect { get; init; }

    /// <summary>It has reached its slot.</summary>
    public bool alignmentDone { get; private set; }

    internal void Settle()
    {
        alignmentDone = true;
        if (ArrivalEffect is not null)
            Scene.Spawn(ArrivalEffect, Node.Position);
    }
}
