namespace Heartwood.Game;

public sealed partial class DestructionSlicer
{
    const float KnockDownForce = 200;

    /// <summary>Two parts hold together while their middles are within this share of their summed half extents.</summary>
    const float HoldShare = 0.33f;

    /// <summary>What is left of the targets themselves. The pieces that cuts make never join them.</summary>
    readonly List<Node> standingParts = [];

    /// <summary>After this many blows, a piece that lies whole inside a notch vanishes uncounted.</summary>
    public int ChopsUntillDeleting { get; init; }
    public ShakingParts? shakingParts { get; init; }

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

        MakeDebris(chip);
        Chips.Throw(
            chip,
            MyTreeRoot.GetAllInChildren<Sliceable>().Select(piece => piece.Node.Require<Collider>()),
            wedge,
            wasCut: above is not null
        );
        AddDestructPartVolume(chip);
        if (above is null)
            return;

        standingParts.Remove(chip);
        CheckParts(above.Node);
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
        SoundsManager.CreateSoundOnCamera("props:planks");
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
