namespace Heartwood.Content;

/// <summary>A felling level under construction: its glade, and who has taken which ground.</summary>
public sealed class FellingSite
{
    /// <summary>Wide enough for the camera to circle a tree without entering the forest.</summary>
    const float GladeRadius = 13.5f;

    readonly List<Claim> claims = [];
    readonly List<Vector3> warnings = [];

    public FellingSite(FellingLevel level, Node root)
        : this(root, level.Biome, level.Name.Sum(letter => letter), level.Trees.Max(tree => tree.Foot.Length())) { }

    /// <param name="spread">How far from the middle of the glade the play reaches.</param>
    public FellingSite(Node root, Biome biome, int seed, float spread)
    {
        (Root, Biome, Dice) = (root, biome, new(seed));
        Land = Landscape.Glade(Biome, GladeRadius + spread, seed);
        Ground = root.SolidGround(Biome.IsSnowy ? Tags.Snow : Tags.Ground);
    }

    public Node Root { get; }
    public Biome Biome { get; }
    public Dice Dice { get; }
    public Landscape Land { get; }
    public Collider Ground { get; }

    /// <summary>Whoever answers a fall into a golden lane.</summary>
    public OnCoreDefeatObject? Captive { get; set; }

    /// <summary>How long the level dwells on a felled tree. It takes 3 seconds to come down, and its title a moment more.</summary>
    public float SecondsAfterCut { get; private set; } = 4.6f;

    /// <summary>Asks for time in which to show what follows a fall.</summary>
    public void Linger(float secondsAfterCut) => SecondsAfterCut = MathF.Max(SecondsAfterCut, secondsAfterCut);

    /// <summary>Takes the ground around a point.</summary>
    /// <param name="scoresItself">Whether a tree that lands here is none of the open ground's business.</param>
    public void Take(Vector3 at, float radius, bool scoresItself = false) => Take(at, at, radius, scoresItself);

    /// <summary>Takes the ground along a line.</summary>
    public void Take(Vector3 from, Vector3 to, float radius, bool scoresItself = false) =>
        claims.Add(new(from, to, radius, scoresItself));

    public bool IsFree(Vector3 at, float radius) => claims.TrueForAll(claim => claim.DistanceTo(at) > radius);

    /// <summary>Whether a tree can lie here without meeting a hazard or a river.</summary>
    public bool IsOpenGround(Vector3 at) =>
        claims.TrueForAll(claim => !claim.ScoresItself || claim.DistanceTo(at) > 0.4f);

    /// <summary>Claims the air over a hazard for its warning sign: false when another sign stands near enough to speak for both.</summary>
    public bool ClaimWarning(Vector3 at)
    {
        const float Apart = 2.5f;
        if (warnings.Exists(sign => Vector3.Distance(sign, at) < Apart))
            return false;
        warnings.Add(at);
        return true;
    }

    /// <summary>An empty node on ground that has been taken and cleared for it.</summary>
    public Node Plot(string name, float x, float z, float radius, float yaw = 0, bool scoresItself = false)
    {
        Take(new(x, 0, z), radius, scoresItself);
        Land.Clear(x, z, radius * 0.8f).Meadow(x, z, radius + 1);
        return Root.Place(new Node(name), new(x, 0, z), yaw);
    }

    sealed record Claim(Vector3 From, Vector3 To, float Radius, bool ScoresItself)
    {
        public float DistanceTo(Vector3 point)
        {
            var along = From == To ? 0 : Vector3.Dot(point - From, To - From) / Vector3.DistanceSquared(From, To);
            return Vector3.Distance(point, Vector3.Mix(From, To, along)) - Radius;
        }
    }
}
