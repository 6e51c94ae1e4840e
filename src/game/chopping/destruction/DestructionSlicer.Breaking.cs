namespace Heartwood.Game;

public sealed partial class DestructionSlicer
{
    const float KnockDownForce = 200;

    /// <summary>The force on a chip, for each unit of its mass, and on a piece that lay inside a notch whole.</summary>
    const float ChipKick = 250;
    const float WholePieceKick = 150;

    /// <summary>Two parts hold together while their middles are within this share of their summed half extents.</summary>
    const float HoldShare = 0.33f;

    /// <summary>What is left of the targets themselves. The pieces that cuts make never join them.</summary>
    readonly List<Node> standingParts = [];

    /// <summary>After this many blows, a piece that lies whole inside a notch vanishes uncounted.</summary>
    public int ChopsUntillDeleting { get; init; }

    static bool IsConnect(Node a, Node b) =>
        a.OrNull()?.Get<MeshRenderer>()?.WorldBounds is { } first
        && b.OrNull()?.Get<MeshRenderer>()?.WorldBounds is { } second
        && Vector3.Distance(first.Center, second.Center) <= HoldShare * Vector3.Sum(first.Extents + second.Extents);

    void SecondSliceCallback(Sliceable piece, Sliceable? above, Wedge wedge)
    {
        var chip = piece.Node;
        if (above is null && chopID > ChopsUntillDeleting)
        {
            chip.Destroy();
            return;
        }

        var body = MakeDebris(chip);
        if (above is null)
        {
            Fling(body, wedge, WholePieceKick);
            AddDestructPartVolume(chip);
            return;
        }

        // A chip passes through the wood that its tool was cutting, but not through what stood above it.
        var cut = MyTreeRoot
            .GetAllInChildren<Sliceable>()
            .FindAll(other => other != above)
            .ConvertAll(other => other.Get<Collider>());
        standingParts.Remove(chip);
        AddDestructPartVolume(chip);
        CheckParts(above.Node);

        Fling(body, wedge, ChipKick);
        chip.Tag = Tags.BreakIgnore;
        var collider = chip.Require<Collider>();
        foreach (var other in cut)
            if (other is not null && other != collider)
                collider.IgnoreCollision(other);
    }

    /// <summary>Throws debris back against the blow.</summary>
    /// <param name="kick">The force for each unit of its mass.</param>
    static void Fling(Rigidbody body, Wedge wedge, float kick)
    {
        body.IsKinematic = false;
        body.AddForce(-wedge.Dir * body.Mass * kick);
    }

    /// <summary>The wood above a notch stays up only while a standing part holds it. Once the level is over, none does.</summary>
    void CheckParts(Node newPosGO)
    {
        List<Node> razed = result ? standingParts.FindAll(part => part.IsAlive()) : [];
        razed.ForEach(CreateDestructPart);
        if (standingParts.Exists(part => IsConnect(part, newPosGO)))
            return;

        CreateDestructPart(newPosGO);
        razed.ForEach(CreateDestructPart);
    }

    void CreateDestructPart(Node go)
    {
        standingParts.Remove(go);
        MakeDebris(go).AddForce((go.Position - MyTreeRoot.Position).Normalized * KnockDownForce);
        AddDestructPartVolume(go);
    }

    static Rigidbody MakeDebris(Node part)
    {
        part.Get<Sliceable>()?.Destroy();
        part.Get<Joint>()?.Destroy();
        part.SetParent(null);
        part.Layer = Layers.Debris;

        var body = Rigidbody.On(part);
        body.Interpolate = true;
        return body;
    }
}
