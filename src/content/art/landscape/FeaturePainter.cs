/*
 * Paints one feature into a mesh builder that it shares with the other features. Paint picks the
 * layers for the cover. Fill joins a band along the course to round ends, while Band alone leaves
 * the ends square. Both work from the course, which is first cut into evenly spaced stations; a
 * course of one point has none, so there Round does all the filling.
 */
namespace Heartwood.Content;

/// <summary>
/// Lays paths, roads and water on level ground, as bands one above another so that crossings merge. Grit and ripples
/// seen from high up are a pixel or two across, and need no more than four sides.
/// </summary>
sealed class FeaturePainter(MeshBuilder builder, Biome biome, GroundFeature feature, int fleckSides = 6)
{
    /// <summary>
    /// The top layer is 9, which lies 0.054 up.
    /// </summary>
    const float LayerHeight = 0.006f;
    const float Stride = 1.6f;
    const int RoundSides = 24;

    readonly MeshBuilder b = builder.Grain(0.008f);

    /// <summary>Fewer sides cover less; a fleck keeps the area that it has as a hexagon.</summary>
    readonly float fleckScale = MathF.Sqrt(PolygonArea(6) / PolygonArea(fleckSides));
    readonly (Vector2 Point, Vector2 Right)[] stations = Stations(feature.Course);

    public void Paint()
    {
        var radius = feature.Radius;
        // Layers depend on the cover and not on the feature, so where two paths cross, both
        // borders lie beneath both fills. Meadow and Bare have no case, as they only keep plants
        // away.
        switch (feature.Cover)
        {
            case GroundCover.Earth:
                Fill(1, radius + 0.22f, 0.2f, Color.Mix(biome.Earth, biome.Ground, 0.5f));
                Fill(2, radius, 0.16f, biome.Earth);
                Flecks(3, 0.85f, new(0.11f, 1, 0.08f), biome.Earth.Shaded(0.9f));
                break;
            case GroundCover.Water:
                Fill(3, radius + 0.55f, 0.3f, biome.Shore);
                Fill(4, radius + 0.1f, 0.3f, Color.Mix(biome.Water, Color.White, 0.8f));
                Fill(5, radius - 0.06f, 0.3f, Color.Mix(biome.Water, Color.White, 0.2f));
                Fill(6, radius * 0.72f, 0.35f, biome.Water);
                Flecks(7, 0.55f, new(0.5f, 1, 0.06f), Color.Mix(biome.Water, Color.White, 0.6f));
                break;
            case GroundCover.Asphalt:
                Band(7, 0, radius + 0.55f, 0, biome.Shore);
                Band(8, 0, radius, 0, Palette.Asphalt);
                Markings();
                break;
        }
    }

    void Fill(int layer, float radius, float raggedness, Color color)
    {
        Band(layer, 0, radius, raggedness, color);
        Round(feature.Course[0], layer, radius, raggedness, color);
        if (feature.Course.Length > 1)
            Round(feature.Course[^1], layer, radius, raggedness, color);
    }

    void Round(Vector2 centre, int layer, float radius, float raggedness, Color color)
    {
        var rim = MeshBuilder
            .Circle(1, 0, RoundSides, 0.5f)
            .Select(way =>
            {
                // Moving each point of the circle out to the corner of its own quadrant makes a
                // rounded rectangle; with a half size of zero it stays a circle.
                var outward = new Vector2(way.X, way.Z);
                var corner = centre + feature.HalfSize * new Vector2(Math.Sign(way.X), Math.Sign(way.Z));
                // The noise is read at a distance that doesn't depend on the layer's radius, so
                // the layers of one feature swell and shrink together and stay nested. Larger
                // features swell more: at a radius of 3 the raggedness counts double.
                var swell =
                    Wobble(corner + outward * 2.5f) * raggedness * Math.Clamp(feature.Radius / 1.5f, 0.5f, 3.5f);
                return Lift(corner + outward * (radius + swell), layer);
            })
            .ToArray();
        // The inner ring is the centre repeated, which closes the shape as a fan.
        b.Grain(0).Loft(rim, Array.ConvertAll(rim, _ => Lift(centre, layer)), color, color);
    }

    void Band(int layer, float offset, float halfWidth, float raggedness, Color color, bool dashed = false)
    {
        // As in Round, the noise is read 3 to the side whatever the width, to keep the layers in
        // step.
        Vector3 Edge(int i, int side)
        {
            var (point, right) = stations[i];
            return Lift(
                point + right * (offset + side * (halfWidth + Wobble(point + right * side * 3) * raggedness)),
                layer
            );
        }

        // A dashed line draws every second step. The number of steps is even, so it starts with a
        // dash and ends with a gap, and carries on evenly where another copy follows.
        for (var i = 1; i < stations.Length; i += dashed ? 2 : 1)
            b.Face(color, Edge(i - 1, -1), Edge(i, -1), Edge(i, 1), Edge(i - 1, 1));
    }

    void Markings()
    {
        var radius = feature.Radius;
        Band(9, 0.25f - radius, 0.06f, 0, Palette.White);
        Band(9, radius - 0.25f, 0.06f, 0, Palette.White);
        // Draws the lines between lanes. With a radius of 3 and three lanes they lie at -1 and 1,
        // both white; only an even number of lanes has a middle line, which is yellow.
        for (var lane = 1; lane < feature.Lanes; lane++)
            Band(
                9,
                radius * (2f * lane / feature.Lanes - 1),
                0.08f,
                0,
                lane * 2 == feature.Lanes ? Palette.Yellow : Palette.White,
                dashed: true
            );
    }

    /// <summary>Grit or ripples, strewn within a share of the feature's radius.</summary>
    void Flecks(int layer, float share, Vector3 size, Color color)
    {
        const int MostFlecks = 120;
        // The flecks fall in a square, and 0.7 keeps its corners within the circle, as 0.7 times
        // the root of 2 is just under 1.
        var reach = feature.HalfSize + new Vector2(feature.Radius * share * 0.7f);
        // Two flecks for each station, or a number that grows with the area: an earth patch of
        // radius 2 has a reach of 1.19 and gets 6 + 4 = 10.
        var spots =
            stations.Length > 0
                ? stations.SelectMany(station => new[] { station.Point, station.Point })
                : Enumerable.Repeat(feature.Course[0], Math.Min(MostFlecks, 6 + (int)(reach.X * reach.Y * 3)));
        foreach (var spot in spots)
            b.At(Lift(spot + reach * new Vector2(b.Dice.Spread(1), b.Dice.Spread(1)), layer))
                .Scaled(size.X, 1, size.Z)
                .Disc(b.Dice.Range(0.5f, 1.2f) * fleckScale, color, fleckSides);
    }

    /// <summary>Of a regular polygon whose corners lie on the unit circle.</summary>
    static float PolygonArea(int sides) => sides * MathF.Sin(MathF.Tau / sides) / 2;

    static float Wobble(Vector2 point) => Noise.Smooth(point * 0.55f, 0) * 2 - 1;

    static Vector3 Lift(Vector2 point, int layer) => new(point.X, layer * LayerHeight, point.Y);

    /// <summary>Points at even steps along a course, each with the direction to its right.</summary>
    static (Vector2, Vector2)[] Stations(Vector2[] course)
    {
        if (course.Length < 2)
            return [];

        var length = course.Zip(course[1..], Vector2.Distance).Sum();
        // Rounds up to an even number of steps, none longer than Stride: a length of 10 gives 8
        // steps of 1.25.
        var count = 2 * (int)MathF.Ceiling(length / Stride / 2);
        var points = new Vector2[count + 1];
        var (leg, legStart) = (0, 0f);
        for (var i = 0; i <= count; i++)
        {
            var distance = length * i / count;
            // Moves on to the leg that holds this distance. The bound keeps the last leg current
            // even if rounding puts the end point slightly beyond it. The first argument is read
            // before leg is raised, so the leg being left is the one measured.
            while (leg < course.Length - 2 && legStart + Vector2.Distance(course[leg], course[leg + 1]) < distance)
                legStart += Vector2.Distance(course[leg], course[++leg]);
            points[i] = course[leg] + Vector2.Normalize(course[leg + 1] - course[leg]) * (distance - legStart);
        }

        return
        [
            .. points.Select(
                (point, i) =>
                {
                    // Takes the direction from the neighbours on both sides, which turns the band
                    // smoothly at bends; the ends have only one neighbour.
                    var ahead = Vector2.Normalize(points[Math.Min(i + 1, count)] - points[Math.Max(i - 1, 0)]);
                    return (point, new Vector2(ahead.Y, -ahead.X));
                }
            ),
        ];
    }
}
