namespace Heartwood.Game;

// From a path on the ground to the flights of the axes. Everything is judged as the camera sees it: bearings and distances
// from where it stood when the press began, heights from where it was at the last measurement. A path is let go in a
// frame of play, so the lists that it passes through are kept from one path to the next.
public sealed partial class NewBonusManager
{
    const float PathStep = 0.2f;

    readonly List<Vector3> simplified = new(PathRoom);
    readonly List<Vector3> flight = new(PathRoom);
    readonly List<TreeDescription> onPath = [];
    readonly List<Collider> colliders = [];

    /// <summary>Where the camera stood, on the ground, and the way it looked along the ground, when the press began.</summary>
    Vector3 CamPos,
        pressForward = Vector3.Forward;

    /// <summary>The camera's stand at the last measurement of the heights, its position taken onto its upright plane.</summary>
    Vector3 CamFwd = Vector3.Forward,
        CamRgh = Vector3.Right,
        CameraPosition;

    /// <summary>Keeps both ends, and a point after every step's length between them, in a list that it clears first.</summary>
    public static void SimplifyPath(IReadOnlyList<Vector3> path, List<Vector3> kept)
    {
        kept.Clear();
        if (path.Count > 0)
            kept.Add(path[0]);
        var walked = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            walked += Vector3.Distance(path[i - 1], path[i]);
            if (walked <= PathStep && i < path.Count - 1)
                continue;

            kept.Add(path[i]);
            walked = 0;
        }
    }

    /// <summary>The upper corner of the highest collider of the standing tree: the first one listed, unless a later one is higher.</summary>
    public Vector3 MaxObjPoint(Node obj)
    {
        var top = Vector3.Zero;
        colliders.Clear();
        obj.GetAllInChildren(results: colliders);
        for (var i = 0; i < colliders.Count; i++)
            if (colliders[i].Node.Tag == Tags.Tree && (i == 0 || colliders[i].Bounds.Max.Y > top.Y))
                top = colliders[i].Bounds.Max;
        return top;
    }

    /// <summary>Takes the camera's stand for the bearings and distances of a press, and each tree's from it.</summary>
    public void CalculateTreeDescription()
    {
        if (Camera.Main?.Node is not { } camera)
            return;

        (CamPos, pressForward) = (camera.Position.Flat, camera.Forward.Flat);
        foreach (var tree in Trees)
        {
            tree.CamAngSigned = Bearing(tree.MainAxis.Position);
            tree.CamDist = (tree.MainAxis.Position - CamPos).Flat.Length();
        }
    }

    /// <summary>Takes the trees' heights as they are now, for the level's start.</summary>
    public void RecordMaxHeights()
    {
        UpdateHeights();
        foreach (var tree in Trees)
            tree.MaxHeight = tree.CurrHeight;
    }

    /// <summary>Measures each tree's top, and how high the camera sees it.</summary>
    public void UpdateHeights()
    {
        if (Camera.Main?.Node is { } camera)
            (CamFwd, CamRgh, CameraPosition) = (camera.Forward, camera.Right, camera.Position.OnPlane(camera.Right));
        foreach (var tree in Trees)
        {
            var top = MaxObjPoint(tree.TreeObject);
            (tree.CurrHeightAngle, tree.CurrHeight) = (Elevation(top), top.Y);
        }
    }

    /// <summary>
    /// The nearest trees that a path passes below their tops, nearest first. A tree takes a place for each time that it is
    /// passed, and of two at one distance the one passed first comes first. The list is the same one at every call.
    /// </summary>
    public List<TreeDescription> TreesOnPath(IReadOnlyList<Vector3> path)
    {
        onPath.Clear();
        for (var i = 1; i < path.Count; i++)
            foreach (var tree in Trees)
                if (Crosses(path[i - 1], path[i], tree))
                    KeepIfNear(tree);
        return onPath;

        bool Crosses(Vector3 from, Vector3 to, TreeDescription tree) =>
            (tree.CamAngSigned <= Bearing(from)) != (tree.CamAngSigned <= Bearing(to))
            && MathF.Min(Elevation(from), Elevation(to)) < tree.CurrHeightAngle;
    }

    /// <summary>Sends each tree's axe along the path as it appears on an upright sheet through the trunk.</summary>
    public void CommandToCut(IReadOnlyList<TreeDescription> trees, IReadOnlyList<Vector3> path)
    {
        if (Camera.Main?.Node.Position is not { } eye)
            return;

        foreach (var tree in trees)
        {
            var foot = tree.MainAxis.Position.Flat;
            var facing = (CamPos - foot).Normalized;
            flight.Clear();
            foreach (var point in path)
                if (new Ray(eye, point - eye).HitPlane(foot, facing) is { } onSheet)
                    flight.Add(onSheet);
            if (flight.Count > 0)
                tree.Slicer.CommandToCut(flight);
        }
    }

    float Bearing(Vector3 point) => Vector3.SignedAngle(pressForward, (point - CamPos).Flat, Vector3.Up);

    float Elevation(Vector3 point) => Vector3.SignedAngle(point.OnPlane(CamRgh) - CameraPosition, CamFwd, CamRgh);

    /// <summary>Keeps the nearest <see cref="MaxTreesToCut"/> passes in order, a later one behind those as near as it.</summary>
    void KeepIfNear(TreeDescription tree)
    {
        var place = onPath.Count;
        while (place > 0 && TreeDistComparator.Instance.Compare(onPath[place - 1], tree) > 0)
            place--;
        if (place >= MaxTreesToCut)
            return;

        onPath.Insert(place, tree);
        if (onPath.Count > MaxTreesToCut)
            onPath.RemoveAt(onPath.Count - 1);
    }

    void CutAlong(IReadOnlyList<Vector3> path)
    {
        UpdateHeights();
        SimplifyPath(path, simplified);
        CommandToCut(TreesOnPath(simplified), simplified);
    }
}
