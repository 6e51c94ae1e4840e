namespace Heartwood.Content;

/// <summary>
/// A scene's whole surround, in a few merged meshes and without colliders. The ground is level at y = 0 in the clearing
/// and under every feature; paths and water lie on it, less than 0.06 up.
/// <code>
/// Landscape.Glade(Biome.Summer, seed: 3).Patch(0, 0, 1.5f).Clear(4, 2, 3).Path(1.4f, (4, 0), (7, -4), (20, -6)).Build()
/// </code>
/// </summary>
public sealed class Landscape
{
    readonly Terrain terrain;
    readonly Biome biome;
    readonly int seed;
    readonly float scale;
    readonly List<GroundFeature> features = [];

    Landscape(Terrain terrain, Biome biome, int seed, float scale = 1) =>
        (this.terrain, this.biome, this.seed, this.scale) = (terrain, biome, seed, scale);

    /// <summary>A clearing about the origin within forest, hills and mountains. Keep the camera inside its radius.</summary>
    public static Landscape Glade(Biome biome, float radius = 14, int seed = 0) =>
        new(new GladeTerrain(radius), biome, seed);

    /// <summary>
    /// A valley along z from 0 to its length, whose copies join end to end. It has no horizon: add a
    /// <see cref="Backdrop"/> that travels with the camera.
    /// </summary>
    public static Landscape Strip(Biome biome, float length, float halfWidth = 10, int seed = 0) =>
        new(new StripTerrain(length, halfWidth), biome, seed);

    /// <summary>Level woodland for a camera that looks down, reaching so far each way, with everything in it scaled.</summary>
    public static Landscape Woodland(Biome biome, float reach, float scale = 0.36f, int seed = 0) =>
        Woodland(biome, Rect.Around(Vector2.Zero, new(2 * reach)), scale, seed);

    /// <summary>The same over a rectangle of x and z.</summary>
    public static Landscape Woodland(Biome biome, Rect area, float scale = 0.36f, int seed = 0) =>
        new(new WoodlandTerrain(area.Min / scale, area.Max / scale), biome, seed, scale);

    /// <summary>Keeps a circle free of everything, even grass.</summary>
    public Landscape Clear(float x, float z, float radius) => With(GroundCover.Bare, radius, [(x, z)]);

    /// <summary>Keeps a rectangle free of everything, even grass.</summary>
    public Landscape Clear(float x, float z, float width, float depth) =>
        With(GroundCover.Bare, 0, [(x, z)], new(width, depth));

    /// <summary>Keeps a circle free of trees, bushes and boulders; grass and flowers stay.</summary>
    public Landscape Meadow(float x, float z, float radius) => With(GroundCover.Meadow, radius, [(x, z)]);

    /// <summary>Keeps a rectangle free of trees, bushes and boulders; grass and flowers stay.</summary>
    public Landscape Meadow(float x, float z, float width, float depth) =>
        With(GroundCover.Meadow, 0, [(x, z)], new(width, depth));

    /// <summary>A round of trodden earth.</summary>
    public Landscape Patch(float x, float z, float radius) => With(GroundCover.Earth, radius, [(x, z)]);

    /// <summary>A rectangle of trodden earth with rounded corners.</summary>
    public Landscape Yard(float x, float z, float width, float depth)
    {
        var corner = Math.Min(width, depth) / 4;
        return With(GroundCover.Earth, corner, [(x, z)], new(width - 2 * corner, depth - 2 * corner));
    }

    /// <summary>An earth track between the two end points, curving past the others.</summary>
    public Landscape Path(float width, params (float X, float Z)[] points) =>
        With(GroundCover.Earth, width / 2, points);

    /// <summary>An asphalt road of two lanes.</summary>
    public Landscape Road(float width, params (float X, float Z)[] points) => Road(width, 2, points);

    public Landscape Road(float width, int lanes, params (float X, float Z)[] points) =>
        With(GroundCover.Asphalt, width / 2, points, lanes: lanes);

    public Landscape River(float width, params (float X, float Z)[] points) =>
        With(GroundCover.Water, width / 2, points);

    public Landscape Lake(float x, float z, float radius) => With(GroundCover.Water, radius, [(x, z)]);

    /// <summary>A detached node that shows it all and brings the biome's weather. The same description shares its meshes with the last few built.</summary>
    public Node Build()
    {
        var root = new Node("Landscape");
        root.Add(new Weather { Atmosphere = biome.Atmosphere });
        var key = $"{terrain} {biome.Name} {seed} {string.Join(' ', features)}";
        foreach (var chunk in LandscapeCache.Get(key, () => new LandscapeSite(terrain, biome, seed, features).Draw()))
            root.Place(chunk.Mesh.ToNode("Scenery", chunk.CastsShadow), scale: scale);
        if (terrain is GladeTerrain)
            root.Place(Backdrop.Of(biome), yaw: seed * 47);
        return root;
    }

    Landscape With(GroundCover cover, float radius, (float X, float Z)[] points, Vector2 size = default, int lanes = 0)
    {
        var course = Array.ConvertAll(points, point => new Vector2(point.X, point.Z) / scale);
        features.Add(new GroundFeature(cover, course, radius / scale, size / scale / 2, lanes));
        return this;
    }
}
