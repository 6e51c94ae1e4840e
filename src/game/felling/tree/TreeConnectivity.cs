namespace Heartwood.Game;

/// <summary>Which of a tree's pieces hold on to each other.</summary>
public static class TreeConnectivity
{
    const float TouchingGap = 0.01f;
    const float HopelessGap = 0.4f;
    const float SameCorner = 0.00002f;

    /// <summary>
    /// The pieces that no chain of touching pieces links to the first grounded one, in groups that touch. With none
    /// grounded, all of them.
    /// </summary>
    public static List<List<MeshCollider>> ConnectBranches(
        IEnumerable<MeshCollider> pieces,
        Predicate<MeshCollider> isGrounded
    )
    {
        List<MeshCollider> rest = [.. pieces];
        if (rest.Find(isGrounded) is { } FirstGround)
        {
            rest.Remove(FirstGround);
            ConnectNextBranches([FirstGround], rest);
        }
        return ConnectOrphans(rest);
    }

    /// <summary>Shares loose pieces out into groups that touch.</summary>
    static List<List<MeshCollider>> ConnectOrphans(List<MeshCollider> rest)
    {
        List<List<MeshCollider>> orphans = [];
        while (rest.Count > 0)
        {
            orphans.Add([rest[0]]);
            rest.RemoveAt(0);
            ConnectNextBranches(orphans[^1], rest);
        }
        return orphans;
    }

    /// <summary>Pieces of one tree share a frame, so those that were parted by a cut still have its corners in common.</summary>
    public static bool IsCollidersConnected(MeshCollider a, MeshCollider b) =>
        Gap(a, b) is var gap && (gap < TouchingGap || (gap < HopelessGap && IsMeshesConnected(a.Corners, b.Corners)));

    /// <summary>The gap between two colliders where the second is nearest to the middle of the first.</summary>
    public static float Gap(Collider a, Collider b)
    {
        var onA = a.ClosestPoint(b.ClosestPoint(a.Bounds.Center));
        return Vector3.Distance(onA, b.ClosestPoint(onA));
    }

    static bool IsMeshesConnected(ReadOnlySpan<Vector3> cornersA, ReadOnlySpan<Vector3> cornersB)
    {
        foreach (var a in cornersA)
        foreach (var b in cornersB)
            if (Vector3.DistanceSquared(a, b) < SameCorner * SameCorner)
                return true;
        return false;
    }

    /// <summary>Moves into a group whatever touches it, breadth first.</summary>
    static void ConnectNextBranches(List<MeshCollider> group, List<MeshCollider> rest)
    {
        for (var i = 0; i < group.Count; i++)
        {
            var member = group[i];
            group.AddRange(
                rest.Where(piece => IsCollidersConnected(piece, member) || IsCollidersConnected(member, piece))
            );
            rest.RemoveAll(group.Contains);
        }
    }
}
