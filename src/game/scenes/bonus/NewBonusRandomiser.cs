/*
 * Picks random places in a square one at a time, each spaced against those already chosen, then
 * spawns a random, slightly leaning tree at each. Every planted tree joins the manager's list,
 * which has to be full before the manager measures it.
 */
namespace Heartwood.Game;

/// <summary>Plants the trees of the path bonus level at random, and centres the camera on them.</summary>
public sealed class NewBonusRandomiser : Component
{
    const int MostFailures = 5000;

    /// <summary>In radii: what each failed try takes off the distance that trees must keep.</summary>
    const float Leniency = 0.03f;
    const float GreatestLean = 4;

    readonly List<Vector3> RandomedPoints = [];

    public required IReadOnlyList<Func<Node>> TreeTemplates { get; init; }
    public required float TreeRadius { get; init; }
    public required int TreesToRandom { get; init; }
    public required NewBonusManager Manager { get; init; }

    /// <summary>The middle of the square that is planted.</summary>
    public required Node RandomisationPoint { get; init; }

    /// <summary>Half its side.</summary>
    public required float RandomisationDistance { get; init; }
    public required Node CamAxis { get; init; }

    protected override void OnStart()
    {
        for (var i = 0; i < TreesToRandom; i++)
            if (FindPlace() is { } place)
                RandomedPoints.Add(place);
            else
                Log.Error("Cant find place for a new tree");

        RandomedPoints.ForEach(Plant);
        // Needs at least one place, as Aggregate without a seed throws on an empty list.
        var AvgPoint = RandomedPoints.Aggregate(Vector3.Add) / RandomedPoints.Count;
        CamAxis.Position = AvgPoint with { Y = CamAxis.Position.Y };
        // Comes after planting because Init records each listed tree's full height, against which
        // a cut is later judged.
        Manager.Init();
    }

    static float Within(float reach) => Rng.Range(-reach, reach);

    Vector3? FindPlace()
    {
        for (var failures = 0; failures <= MostFailures; failures++)
        {
            // Starts at 2 radii and shrinks with each failure: 1.4 radii after 20, and below zero
            // from 67, when any gap passes.
            var spacing = (2 - Leniency * failures) * TreeRadius;
            var place =
                RandomisationPoint.Position
                + new Vector3(Within(RandomisationDistance), 0, Within(RandomisationDistance));
            // Pushes the place straight away from a tree that is too near, until they are 2 radii
            // apart, which may carry it outside the square.
            foreach (var other in RandomedPoints)
                if (Vector3.Distance(place, other) is var gap && gap < spacing)
                    place += (place - other).Normalized * (2 * TreeRadius - gap);

            // Checks all again, since a push from one tree can bring the place too near another.
            if (RandomedPoints.TrueForAll(other => Vector3.Distance(place, other) >= spacing))
                return place;
        }

        return null;
    }

    void Plant(Vector3 place)
    {
        var template = Rng.Pick(TreeTemplates);
        var lean = Quaternion.Euler(Within(GreatestLean), Within(360), Within(GreatestLean));
        var tree = Scene.Spawn(template, place, lean).Require<NB_RandomisableTree>();
        tree.RCastPlane.Active = tree.TrailDrawer.Active = false;
        tree.Slicer.ignoreSkins = tree.ignoreSkins;
        Manager.Trees.Add(new(tree.Slicer, tree.MainAxis, tree.TreeObject));
    }
}
