namespace Heartwood.Game;

// From a path on the ground to the flights of the axes. Everything is judged as the camera sees it.
public sealed partial class NewBonusManager
{
    const float PathStep = 0.2f;

    /// <summary>Keeps both ends, and a point after every step's length between them.</summary>
    public static List<Vector3> SimplifyPath(IReadOnlyList<Vector3> path)
    {
        List<Vector3> kept = [.. path.Take(1)];
        var walked = 0f;
        for (var i = 1; i < path.Count; i++)
        {
            walked += Vector3.Distance(path[i - 1], path[i]);
            if (walked <= PathStep && i < path.Count - 1)
                continue;

            kept.Add(path[i]);
            walked = 0;
        }

        return kept;
    }

    /// <summary>The nearest trees that a path passes below their tops. A tree takes a place for each time that it is passed.</summary>
    public List<TreeDescription> TreesOnPath(IReadOnlyList<Vector3> path, Node camera)
    {
        var (CameraPosition, CamFwd, CamRgh) = (camera.Position, camera.Forward, camera.Right);
        return
        [
            .. path.Zip(path.Skip(1))
                .SelectMany(stretch => Trees.Where(tree => Crosses(stretch.First, stretch.Second, tree)))
                .OrderBy(CamDist)
                .Take(MaxTreesToCut),
        ];

        bool Crosses(Vector3 from, Vector3 to, TreeDescription tree) =>
            (CamAngSigned(tree) <= Bearing(from)) != (CamAngSigned(tree) <= Bearing(to))
            && MathF.Min(Elevation(from), Elevation(to)) < CurrHeightAngle(tree);

        float CamDist(TreeDescription tree) => (tree.MainAxis.Position - CameraPosition).Flat.Length();

        float CamAngSigned(TreeDescription tree) => Bearing(tree.MainAxis.Position);

        float CurrHeightAngle(TreeDescription tree) => Elevation(tree.MaxObjPoint());

        float Bearing(Vector3 point) => Vector3.SignedAngle(CamFwd.Flat, (point - CameraPosition).Flat, Vector3.Up);

        float Elevation(Vector3 point) => Vector3.SignedAngle((point - CameraPosition).OnPlane(CamRgh), CamFwd, CamRgh);
    }

    /// <summary>Sends a tree's axe along the path as it appears on an upright sheet through the trunk.</summary>
    static void CommandToCut(TreeDescription tree, List<Vector3> path, Vector3 CamPos)
    {
        var foot = tree.MainAxis.Position.Flat;
        var facing = (CamPos.Flat - foot).Normalized;
        List<Vector3> flight =
        [
            .. path.Select(point => new Ray(CamPos, point - CamPos).HitPlane(foot, facing)).OfType<Vector3>(),
        ];
        if (flight.Count > 0)
            tree.Slicer.CommandToCut(flight);
    }

    void CutAlong(List<Vector3> path, Node camera)
    {
        foreach (var tree in TreesOnPath(path, camera))
            CommandToCut(tree, path, camera.Position);
    }
}
