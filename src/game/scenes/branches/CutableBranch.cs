namespace Heartwood.Game;

/// <summary>A branch that one blow takes off.</summary>
public sealed class CutableBranch : Component
{
    /// <summary>
    /// Tips the cut-off part off its stump: dropped as it is, about one in eight stays standing there, counted as cut and
    /// looking whole.
    /// </summary>
    const float Topple = 3;
    const float Hop = 2.5f;

    bool expired;

    /// <summary>Its fall has been heard.</summary>
    bool soundExpired;

    public required Sliceable Slice { get; init; }

    /// <summary>Its up axis points to the part that falls.</summary>
    public required Node SlicePlane { get; init; }

    /// <summary>What falls with the branch.</summary>
    public required IReadOnlyList<Node> ParOnSlice { get; init; }

    public void MakeSlice()
    {
        if (expired)
            return;

        expired = true;
        Slice.Slice(Plane.Through(SlicePlane.Position, SlicePlane.Up), answer: Sliced);
        SoundsManager.CreateSoundOnCamera("cutbranch:cut");
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (soundExpired || collision.Collider.Node.Tag != Tags.Snow)
            return;

        soundExpired = true;
        SoundsManager.CreateSoundOnCamera("cutbranch:fall");
    }

    void Sliced(SliceResult result)
    {
        if (result.Positive?.Node is { } bough)
            Drop(bough);
        CB_LevelManager.Instance?.CountCut();
        Destroy();
    }

    void Drop(Node bough)
    {
        foreach (var part in ParOnSlice)
            part.SetParent(bough);

        var side = MathF.CopySign(1, bough.Up.Z);
        var body = bough.Add(
            new Rigidbody { Velocity = new(0, Hop, side), AngularVelocity = Vector3.UnitX * side * Topple }
        );
        (body.AngularDrag, body.Interpolate) = (1, true);
    }
}
