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
        return
        [
            .. path.Zip(path.Skip(1))
                .SelectMany(stretch => Trees.Where(tree => Crosses(stretch.First, stretch.Second, tree)))
                .OrderBy(tree => (tree.MainAxis.Position - camera.Position).Flat.Length())
                .Take(MaxTreesToCut),
        ];

        bool Crosses(Vector3 from, Vector3 to, TreeDescription tree)
        {
            var trunk = Bearing(tree.MainAxis.Position);
            return (trunk <= Bearing(from)) != (trunk <= Bearing(to))
                && MathF.Min(Elevation(from), Elevation(to)) < Elevation(tree.Top);
        }

        float Bearing(Vector3 point) =>
            Vector3.SignedAngle(camera.Forward.Flat, (point - camera.Position).Flat, Vector3.Up);

        float Elevation(Vector3 point) =>
            Vector3.SignedAngle((point - camera.Position).OnPlane(camera.Right), camera.Forward, camera.Right);
    }

    /// <summary>Sends a tree's axe along the path as it appears on an upright sheet through the trunk.</summary>
    static void CommandToCut(TreeDescription tree, List<Vector3> path, Vector3 eye)
    {
        var foot = tree.MainAxis.Position.Flat;
        var facing = (eye.Flat - foot).Normalized;
        List<Vector3> flight =
        [
            .. path.Select(point => new Ray(eye, point - eye).HitPlane(foot, facing)).OfType<Vector3>(),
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
