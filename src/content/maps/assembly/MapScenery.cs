/*
 * Surrounds the playable cells with woodland, lakes, crags, sights, a highway and moving life.
 * Build measures the area from the cells and the sightline, describes the land to a Landscape, and
 * has it built into one ground node. Everything that stands on the land is then added to that
 * node, while birds hang on the map's root and snow on the camera's look point. Clearing has to
 * come before land.Build, and tinting before the models are added.
 */
namespace Heartwood.Content;

/// <summary>The country around a state's cells, as far as the camera can see, and the life in it.</summary>
public static class MapScenery
{
    /// <summary>
    /// Shared with MapRoads, whose drive from the gate must end at this highway.
    /// </summary>
    public const float HighwayZ = -6.6f;
    const float TrafficScale = 0.26f;

    static readonly Color CountryShade = new(0.95f, 0.96f, 0.97f);

    /// <summary>How far the camera sees past the cell it looks at, to either side, southward and northward.</summary>
    static readonly (float Side, float South, float North) Sightline = (11.5f, 14, 24);

    public static void Build(StateMap map)
    {
        var (plan, country) = (map.Plan, map.Plan.Countryside);
        Vector3[] places = [.. plan.Cells.Select(cell => cell.At.Position), Hex.Home.Position];
        // With cells from x = -4 to 4, the area runs from -15.5 to 15.5. It reaches further north
        // than south because the camera looks that way.
        var area = new Rect(
            new Vector2(places.Min(place => place.X) - Sightline.Side, places.Min(place => place.Z) - Sightline.South),
            new Vector2(places.Max(place => place.X) + Sightline.Side, places.Max(place => place.Z) + Sightline.North)
        );

        var land = Landscape
            .Woodland(plan.Biome, area, seed: country.Seed)
            .Road(1.3f, (area.Min.X, HighwayZ), (area.Max.X, HighwayZ));
        land.Meadow(0, HighwayZ - 0.6f, area.Width * 2, 2);
        land.Clear(0, HighwayZ + 1.2f, 0.8f);
        // Half a spacing is the radius at which the circles of neighbouring cells just touch, so
        // the ground under the cells and the home is cleared without cutting far into the woods
        // around them.
        foreach (var place in places)
            land.Clear(place.X, place.Z, Hex.Spacing / 2);
        foreach (var (x, z, radius) in country.Lakes)
            land.Lake(x, z, radius);
        if (country.River.Count > 0)
            land.River(country.RiverWidth, [.. country.River]);
        // Makes room for the mountains that are placed further down from the same list; a height
        // of 4 clears a radius of 2.2.
        foreach (var (x, z, height) in country.Crags)
            land.Clear(x, z, height * 0.55f);
        foreach (var (x, z, _) in country.Clearings)
            land.Meadow(x, z - 0.3f, 1.6f);

        // Lowered by the thickness of a cell's ground, so the cells stand proud of the country.
        // Children given y = 0 below are level with the country, not with the cells' tops.
        var ground = map.Root.Place(land.Build(), Vector3.Down * CellGround.Depth);
        // Replaces the fog and shadow distances and keeps the rest of the biome's atmosphere.
        ground.Require<Weather>().Atmosphere = plan.Biome.Atmosphere with
        {
            FogStart = 32,
            FogEnd = 150,
            ShadowDistance = 60,
        };

        // The country is a shade darker than the cells, which stand out against it.
        foreach (var look in ground.GetAllInChildren<Renderer>())
            look.Tint = CountryShade;

        // Added after the tinting loop, so crags, sights, the roadside and traffic keep their own
        // colours. The whole part of the height picks one of three shapes (4.5 gives 4 % 3 = 1),
        // and x sets the turn, so the same plan gives the same crags.
        foreach (var (x, z, height) in country.Crags)
            ground.Show(Nature.Mountain(plan.Biome, (int)height % 3), new(x, 0, z), yaw: x * 40).LocalScale =
                new Vector3(0.75f, 1, 0.75f) * height;
        foreach (var (x, z, sight) in country.Clearings)
            Sights.Show(ground.AddChild($"{sight}", new(x, 0, z)), plan.Biome, sight);
        foreach (var (x, z, radius) in country.Lakes)
            Wildlife.OnWater(ground.AddChild("Lake", new(x, 0.03f, z)), plan.Biome, radius);

        ground.Show(Roadside(plan.Biome), new(0, 0, HighwayZ + 1.15f));
        AddTraffic(ground, area);
        Wildlife.Birds(map.Root.AddChild("Birds", new(0, 5.5f, 7)));
        // Hung on the look point, so the snow travels with the view instead of covering the whole
        // map.
        if (plan.Biome.IsSnowy)
            map.Camera.lookPoint.AddChild("Snowfall", new(0, 10, -4)).Add(Effects.Snowfall(20));
    }

    /// <summary>The verge between the town and the highway, with a gap for the drive.</summary>
    static Mesh Roadside(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                // The nearest pieces stand 0.55 from the middle, which leaves the drive open
                // between them.
                foreach (var side in b.BothSides())
                {
                    side.At(0.55f, 0, 0).Scaled(0.3f).Add(Props.LampPost());
                    side.At(1.9f, 0, -0.1f).Scaled(0.3f).Add(Props.Fence(7, Palette.White));
                    side.At(3.5f, 0, 0.5f).Scaled(0.5f).Add(Nature.Bush(biome, 1));
                    side.At(5.1f, 0, -0.1f).Scaled(0.3f).Add(Props.Fence(7, Palette.White));
                }
                b.At(-0.65f, 0, 0.6f).Yaw(180).Scaled(0.4f).Add(Props.Signpost());
            }
        );

    static void AddTraffic(Node ground, Rect area)
    {
        VehicleModel[] vehicles =
        [
            Vehicles.Car(Palette.Blue),
            Vehicles.Bus(),
            Vehicles.Pickup(Palette.Red),
            Vehicles.Van(Palette.Teal),
            Vehicles.Car(Palette.Orange),
            Vehicles.LogTruck(1, Palette.Green),
        ];
        // Eastward along the southern lane and back along the northern one, so traffic keeps to
        // the right. The turns lie at the area's edges, beyond the cells.
        Vector3[] circuit =
        [
            new(area.Min.X, 0.03f, HighwayZ - 0.32f),
            new(area.Max.X, 0.03f, HighwayZ - 0.32f),
            new(area.Max.X, 0.03f, HighwayZ + 0.32f),
            new(area.Min.X, 0.03f, HighwayZ + 0.32f),
        ];
        // The square makes the gaps grow: the head starts are 0, 0.074, 0.196, 0.366, 0.584 and
        // 0.85, so the vehicles don't look evenly strung.
        foreach (var (i, vehicle) in vehicles.Index())
            ground
                .Show(vehicle.Distant, scale: TrafficScale)
                .Add(
                    new Patrol
                    {
                        Route = circuit,
                        Speed = 2.4f,
                        HeadStart = i * i * 0.024f + i * 0.05f,
                    }
                );
    }
}
