namespace Heartwood.Game;

public sealed partial class NEW_TreeSlicer
{
    /// <summary>The share of its height that a tree must lose.</summary>
    public const float FelledShare = 0.5f;

    const float HeightWithoutCollider = 10;
    const float MeasuringDelay = 0.1f;
    const float BallastArm = 2.5f;

    /// <summary>The force on a sawn-off part, for each unit of its mass.</summary>
    const float Shove = 50;

    /// <summary>The shares of the whole tree from which a falling part draws the camera, and creaks.</summary>
    const float WatchedShare = 0.1f;
    const float CreakingShare = 0.4f;

    int sliceId;
    float startTreeHeight = HeightWithoutCollider;
    float startVolume;
    bool totalCuttingDone;

    /// <summary>The standing tree, on a kinematic body. A cut leaves this the part below.</summary>
    public required Sliceable tree { get; init; }

    /// <summary>Each goes with the part that is at its height.</summary>
    public List<Node> branches { get; init; } = [];

    /// <summary>Fixed out to the side of every sawn-off part, to tip it over.</summary>
    public required Func<Node> ballast { get; init; }
    public float massPerCube { get; init; } = 1.1f;

    float TreeHeight => tree.Get<MeshCollider>()?.Bounds.Size.Y * tree.Node.WorldScale.Y ?? HeightWithoutCollider;

    /// <summary>The share of its height that the tree has lost.</summary>
    public float CuttingTreePercent() => 1 - TreeHeight / startTreeHeight;

    public bool CuttingTreeDone() => totalCuttingDone;

    static float GetVolume(Node wood) =>
        wood.GetAllInChildren<Collider>()
            .Select(collider => collider.Bounds.Size * collider.Node.WorldScale)
            .Sum(size => size.X * size.Y * size.Z);

    void Cut()
    {
        var (enterContact, exitContact) = (Saw.enterContact, Node.Position);
        var downhill = (exitContact.Y > enterContact.Y ? enterContact - exitContact : exitContact - enterContact).Flat;
        tree.Slice(Saw.slicePlane, sliceId++, cut => FirstSliceCallback(cut, enterContact.Y, downhill));
    }

    void FirstSliceCallback(SliceResult cut, float sliceHeight, Vector3 downhill)
    {
        if (!cut.Sliced)
            return;

        tree.Node.Name = "Main tree";
        After(Wait.Seconds(MeasuringDelay), () => totalCuttingDone |= CuttingTreePercent() >= FelledShare);

        var part = Rigidbody.On(cut.Positive.Node);
        Drop(part, Saw.slicePlane.Normal, downhill);
        cut.Positive.Destroy();
        CheckBranches(Rigidbody.On(tree.Node), part, sliceHeight);
    }

    void Drop(Rigidbody part, Vector3 normal, Vector3 downhill)
    {
        (part.IsKinematic, part.Node.Tag) = (false, Tags.Timber);
        var place = part.WorldCenterOfMass + downhill.Normalized * BallastArm + normal.Normalized + Vector3.Up;
        Scene.Spawn(ballast, part.Node).Position = place;

        var volume = GetVolume(part.Node);
        part.Mass = volume * massPerCube;
        part.AddForce((downhill + normal).Normalized * part.Mass * Shove);
        Announce(part.Node, volume);
    }

    void Announce(Node part, float volume)
    {
        if (
            volume >= startVolume * WatchedShare
            && CamSystem.LastCamController is { } camera
            && volume > camera.lastObjVol
        )
        {
            camera.lastObjVol = volume;
            if (part.Get<Collider>() is { } collider)
                camera.LookAtObj(part, collider.Bounds.Center);
        }

        if (volume < startVolume * CreakingShare)
            return;

        SoundsManager.CreateSoundOnCamera("main:wood_stress");
        Log.Debug("Tree stress");
    }

    void CheckBranches(Rigidbody standing, Rigidbody part, float sliceHeight)
    {
        foreach (var branch in branches.ToArray())
        {
            var joint = branch.Get<Joint>();
            if (branch.Position.Y >= sliceHeight)
            {
                branches.Remove(branch);
                branch.SetParent(part.Node);
                if (joint is null)
                    continue;

                joint.Destroy();
                branch.Get<Rigidbody>()?.IsKinematic = true;
            }
            else if (joint is null)
                branch.SetParent(standing.Node);
            else
                joint.ConnectedBody = standing;
        }
    }
}
