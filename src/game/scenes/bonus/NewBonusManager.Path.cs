namespace Heartwood.Game;

// From a path on the ground to the flights of the axes. Everything is judged as the camera sees it. A path is let go in a
// frame of play, so the lists that it passes through are kept from one path to the next.
public sealed partial class NewBonusManager
{
    const float PathStep = 0.2f;

    readonly List<Vector3> simplified = new(PathRoom);
    readonly List<Vector3> flight = new(PathRoom);
    readonly List<(TreeDescription Tree, float Distance)> passed = [];
    readonly List<TreeDescription> onPath = [];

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

    /// <summary>Where the camera stood, on the ground, and the way it looked along the ground, when the press began.</summary>
    Vector3 CamPos,
        pressForward = Vector3.Forward;

    /// <summary>Takes the camera's stand for the bearings and distances of a press.</summary>
    public void CalculateTreeDescription(Node camera) =>
        (CamPos, pressForward) = (camera.Position with { Y = 0 }, camera.Forward with { Y = 0 });

    /// <summary>
    /// The nearest trees that a path passes below their tops, nearest first. A tree takes a place for each time that it is
    /// passed, and of two at one distance the one passed first comes first. The list is the same one at every call.
    /// Bearings and distances are taken from where the camera stood at the press, heights from where it is now.
    /// </summary>
    public List<TreeDescription> TreesOnPath(IReadOnlyList<Vector3> path, Node camera)
    {
        var (CameraPosition, CamFwd, CamRgh) = (camera.Position, camera.Forward, camera.Right);
        passed.Clear();
        for (var i = 1; i < path.Count; i++)
            foreach (var tree in Trees)
                if (Crosses(path[i - 1], path[i], tree))
                    KeepIfNear(tree, CamDist(tree));

        onPath.Clear();
        foreach (var (tree, _) in passed)
            onPath.Add(tree);
        return onPath;

        bool Crosses(Vector3 from, Vector3 to, TreeDescription tree) =>
            (CamAngSigned(tree) <= Bearing(from)) != (CamAngSigned(tree) <= Bearing(to))
            && MathF.Min(Elevation(from), Elevation(to)) < CurrHeightAngle(tree);

        float CamDist(TreeDescription tree) => (tree.MainAxis.Position - CamPos).Flat.Length();

        float CamAngSigned(TreeDescription tree) => Bearing(tree.MainAxis.Position);

        float CurrHeightAngle(TreeDescription tree) => Elevation(tree.MaxObjPoint());

        float Bearing(Vector3 point) => Vector3.SignedAngle(pressForward, (point - CamPos).Flat, Vector3.Up);

        float Elevation(Vector3 point) => Vector3.SignedAngle((point - CameraPosition).OnPlane(CamRgh), CamFwd, CamRgh);
    }

    /// <summary>Keeps the nearest <see cref="MaxTreesToCut"/> passes in order, a later one behind those as near as it.</summary>
    void KeepIfNear(TreeDescription tree, float distance)
    {
        var place = passed.Count;
        while (place > 0 && passed[place - 1].Distance > distance)
            place--;
        if (place >= MaxTreesToCut)
            return;

        passed.Insert(place, (tree, distance));
        if (passed.Count > MaxTreesToCut)
            passed.RemoveAt(passed.Count - 1);
    }

    /// <summary>Sends a tree's axe along the path as it appears on an upright sheet through the trunk.</summary>
    void CommandToCut(TreeDescription tree, List<Vector3> path, Vector3 cameraPosition)
    {
        var foot = tree.MainAxis.Position.Flat;
        var facing = (CamPos - foot).Normalized;
        flight.Clear();
        foreach (var point in path)
            if (new Ray(cameraPosition, point - cameraPosition).HitPlane(foot, facing) is { } onSheet)
                flight.Add(onSheet);
        if (flight.Count > 0)
            tree.Slicer.CommandToCut(flight);
    }

    void CutAlong(IReadOnlyList<Vector3> path, Node camera)
    {
        SimplifyPath(path, simplified);
        foreach (var tree in TreesOnPath(simplified, camera))
            CommandToCut(tree, simplified, camera.Position);
    }
}
