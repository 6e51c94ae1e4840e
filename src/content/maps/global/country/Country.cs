namespace Heartwood.Content;

/// <summary>What lies where in the country, in the units of the states' outlines.</summary>
static class Country
{
    /// <summary>World units to one unit of the outlines.</summary>
    public const float Scale = 0.35f;
    public const float SeaLevel = -1.1f;

    /// <summary>How far a state that can be played stands above the others.</summary>
    const float Plateau = 0.45f;
    const float RoadStep = 0.7f;

    static readonly Vector2 Seattle = new(-38, 24.5f),
        Boise = new(-30, 13.5f),
        SaltLake = new(-26, 6.5f),
        Reno = new(-37.5f, 7),
        LosAngeles = new(-37.5f, -6),
        Phoenix = new(-28, -9),
        Albuquerque = new(-16.5f, -8),
        Bismarck = new(-6, 19),
        Omaha = new(-3, 6),
        DesMoines = new(5, 7.5f),
        Chicago = new(12.6f, 5.5f),
        KansasCity = new(4.5f, 0),
        Tulsa = new(-1, -7),
        Jackson = new(12.8f, -13),
        Nashville = new(17.5f, -5.6f),
        Columbus = new(23.5f, 5),
        Raleigh = new(31.5f, -4.3f),
        Albany = new(36, 13),
        Orlando = new(30, -21.5f);

    /// <summary>Where the daily bonus is collected.</summary>
    public static Vector2 HeadOffice { get; } = new(1.9f, 2.9f);

    public static IReadOnlyList<Vector2> Towns { get; } =
    [
        Seattle,
        Boise,
        SaltLake,
        Reno,
        LosAngeles,
        Phoenix,
        Albuquerque,
        Bismarck,
        Omaha,
        DesMoines,
        Chicago,
        KansasCity,
        Tulsa,
        Jackson,
        Nashville,
        Columbus,
        Raleigh,
        Albany,
        Orlando,
    ];

    /// <summary>Each winds through its stops in small steps.</summary>
    public static IReadOnlyList<IReadOnlyList<Vector2>> Roads { get; } =
    [
        Through(
            Seattle,
            Gate("Oregon"),
            Boise,
            SaltLake,
            Gate("Colorado"),
            Omaha,
            DesMoines,
            Chicago,
            Columbus,
            Gate("Pennsylvania"),
            Albany,
            new(40.8f, 16),
            Gate("Maine")
        ),
        Through(
            Boise,
            Gate("Montana"),
            Bismarck,
            Gate("Minnesota"),
            Gate("Wisconsin"),
            Chicago,
            Nashville,
            Gate("Georgia"),
            Orlando
        ),
        Through(
            SaltLake,
            Reno,
            Gate("California"),
            LosAngeles,
            Phoenix,
            Albuquerque,
            Gate("Texas"),
            Jackson,
            Gate("Georgia"),
            Raleigh,
            Gate("Pennsylvania")
        ),
        Through(Gate("Minnesota"), DesMoines, KansasCity, Tulsa, Gate("Texas")),
        Through(KansasCity, Nashville, Raleigh),
        Through(Gate("Colorado"), Albuquerque),
    ];

    public static IReadOnlyList<MountainRange> Ranges { get; } =
    [
        new(new(-27.5f, 24), new(-21, 11), Height: 4, Peaks: 9),
        new(new(-20, 10), new(-20, -5), Height: 4.4f, Peaks: 10),
        new(new(-35, 26), new(-33.5f, 22.5f), Height: 3.4f, Peaks: 3),
        new(new(-42, 10), new(-35, -1.5f), Height: 3.2f, Peaks: 7),
        new(new(-29, 4), new(-25, -2), Height: 2.8f, Peaks: 4),
        new(new(22.5f, -5), new(30, 4), Height: 2.3f, Peaks: 9),
        new(new(36.5f, 16.5f), new(39, 18), Height: 2.2f, Peaks: 3),
    ];

    public static float HeightOf(StateOutline? state) => GlobalStates.Named(state?.Name)?.Biome is null ? 0 : Plateau;

    public static Vector3 Ground(Vector2 point) => point.OnGround(HeightOf(StateOutline.At(point)));

    /// <summary>A road's points with their heights. It starts to climb a step before a plateau, so as not to run into its cliff.</summary>
    public static Vector3[] Laid(IReadOnlyList<Vector2> road)
    {
        float[] heights = [.. road.Select(point => Ground(point).Y)];
        return
        [
            .. road.Select(
                (point, i) => point.OnGround(heights[Math.Max(0, i - 1)..Math.Min(road.Count, i + 2)].Max())
            ),
        ];
    }

    /// <summary>A point on the ground, in world units.</summary>
    public static Vector3 InWorld(Vector2 point) => Ground(point) * Scale;

    /// <summary>1 in the desert of the south-west, and 0 far from it.</summary>
    public static float Dryness(Vector2 point) => Within(point, new(-26, -7), new(22, 20));

    /// <summary>1 on the farmed plains of the middle, and 0 far from them.</summary>
    public static float Openness(Vector2 point) => Within(point, new(-5, 0), new(14, 30));

    static float Within(Vector2 point, Vector2 centre, Vector2 reach) =>
        Noise.Step(0, 0.5f, 1.1f - ((point - centre) / reach).Length() + (Noise.Smooth(point / 5, 3) - 0.5f) * 0.3f);

    static Vector2 Gate(string state) => GlobalStates.All.First(entry => entry.Name == state).Gate;

    static IReadOnlyList<Vector2> Through(params Vector2[] stops) =>
        [.. stops.Zip(stops.Skip(1), Wind).SelectMany(stretch => stretch), stops[^1]];

    static IEnumerable<Vector2> Wind(Vector2 from, Vector2 to)
    {
        var steps = (int)(Vector2.Distance(from, to) / RoadStep);
        var sway = new Vector2(from.Y - to.Y, to.X - from.X) * 0.05f;
        for (var i = 0; i < steps; i++)
            yield return Vector2.Lerp(from, to, (float)i / steps) + sway * Maths.Sin(360f * i / steps);
    }

    public sealed record MountainRange(Vector2 From, Vector2 To, float Height, int Peaks);
}
