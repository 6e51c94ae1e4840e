using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The sea all round: pale along the coasts, with wave crests and sailing boats.</summary>
static class CountrySea
{
    const float Cell = 5;
    const int Columns = 22;
    const int Rows = 22;

    static readonly Color Deep = Color.Hex(0x3597D4);

    /// <summary>The bands of colour along a coast, from the widest to the beach.</summary>
    public static readonly ImmutableArray<(float Reach, Color Color)> Shallows =
    [
        (2.6f, Color.Hex(0x4FBDE0)),
        (1.5f, Color.Hex(0x72D5E4)),
        (0.45f, Color.Hex(0xE4F8F6)),
        (0.3f, Color.Hex(0xF0DDA8)),
    ];

    static readonly ImmutableArray<Vector2> Boats =
    [
        new(17.5f, 23),
        new(3, 29),
        new(-51, 18),
        new(-49, -4),
        new(12, -25),
        new(21, -27),
        new(39, -9),
        new(44, 5),
        new(-14, 31),
        new(29, 20),
        new(-27, -21),
    ];

    public static Mesh Water =>
        Models.Once(b =>
        {
            var sea = b.Up(Country.SeaLevel);
            var coast = StateOutline.All.SelectMany(Coast).ToList();
            Swell(sea.Up(-0.2f), [.. coast.Select(side => side.From)]);
            foreach (var (index, (reach, color)) in Shallows.Index())
            foreach (var (from, to, turn) in coast)
            {
                var layer = sea.Grain(0).Up(0.04f * index - 0.12f);
                CountryLand.Band(layer, from.OnGround(), to.OnGround(), reach * 2, color, overlap: 0);
                if (turn is null)
                    layer.At(from.OnGround()).Disc(reach, color, 8);
                else
                    Round(layer.At(from.OnGround()), OutwardOf(from, to), turn.Value, reach, color);
            }

            for (var i = 0; i < 700; i++)
                if (
                    new Vector2(b.Dice.Spread(75), b.Dice.Spread(60) + 10) is var place
                    && StateOutline.At(place) is null
                )
                    Crest(sea.At(place.OnGround(-0.16f)).Scaled(b.Dice.Range(0.6f, 1.2f)));
            foreach (var place in Boats)
                Boat(sea.At(place.OnGround(-0.2f)).Yaw(b.Dice.Range(50, 130)));
        });

    /// <summary>
    /// The sides of an outline along the sea, each with how far the coast turns outwards at its start. Bands along
    /// two sides leave a wedge open there, which a slice of a disc fills. Where the coast turns inwards the bands
    /// overlap, and where it meets another state's it is not known, so a whole disc is drawn.
    /// </summary>
    static IEnumerable<(Vector2 From, Vector2 To, float? Turn)> Coast(StateOutline state)
    {
        var sides = state.Edges.ToArray();
        for (var i = 0; i < sides.Length; i++)
        {
            var (from, to) = sides[i];
            if (CountryLand.Beyond(from, to) is not null)
                continue;

            var before = sides[(i + sides.Length - 1) % sides.Length];
            if (CountryLand.Beyond(before.From, before.To) is not null)
            {
                yield return (from, to, null);
                continue;
            }

            var (previous, next) = (OutwardOf(before.From, before.To), OutwardOf(from, to));
            yield return (
                from,
                to,
                MathF.Atan2(previous.X * next.Y - previous.Y * next.X, Vector2.Dot(previous, next))
            );
        }
    }

    static Vector2 OutwardOf(Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized;
        return new(along.Y, -along.X);
    }

    /// <summary>The slice of a disc that sweeps anticlockwise, by a turn in radians, back to the given direction.</summary>
    static void Round(MeshBuilder b, Vector2 end, float turn, float radius, Color color)
    {
        if (turn <= 0)
            return;

        var steps = (int)MathF.Ceiling(turn / (MathF.PI / 4));
        var start = MathF.Atan2(end.Y, end.X) - turn;
        Span<Vector3> slice = stackalloc Vector3[steps + 2];
        slice[0] = Vector3.Zero;
        for (var i = 0; i <= steps; i++)
        {
            // Faces turn up when their corners go clockwise seen from above, so the arc is walked backwards.
            var (sin, cos) = MathF.SinCos(start + turn * (steps - i) / steps);
            slice[i + 1] = new Vector2(cos, sin).OnGround() * radius;
        }

        b.Face(color, slice);
    }

    static void Swell(MeshBuilder b, Vector2[] coast)
    {
        for (var x = -Columns; x < Columns; x++)
        for (var z = -Rows + 8; z < Rows; z++)
        {
            var (a, c) = (Corner(x, z), Corner(x + 1, z + 1));
            var offshore = coast.Min(point => Vector2.Distance(point, (a + c).XZ / 2));
            var color = Color.Mix(Color.Hex(0x43AEDD), Deep, Noise.Step(2, 22, offshore));
            b.Grain(0.02f).Face(color, a, Corner(x, z + 1), c).Face(color, a, c, Corner(x + 1, z));
        }

        static Vector3 Corner(int x, int z) =>
            new Vector3(x + Noise.At(x, z, 1) * 0.6f, 0, z + Noise.At(x, z, 2) * 0.6f) * Cell;
    }

    static void Crest(MeshBuilder b)
    {
        foreach (var side in b.BothSides())
            side.Face(Color.Hex(0xB5E8F5), new(0, 0, 0), new(0, 0, 0.22f), new(0.8f, 0, -0.1f));
    }

    static void Boat(MeshBuilder b)
    {
        b.Profile(0.8f, Palette.Red, (-1, 0.45f), (-0.8f, 0), (0.7f, 0), (1.3f, 0.45f));
        b.Up(0.45f).Block(0.65f, 0.04f, 1.8f, Palette.Plank).Cylinder(0.05f, 2.1f, Palette.DarkWood, 4);
        b.Profile(0.05f, Palette.White, (-0.1f, 0.7f), (-1.05f, 0.7f), (-0.1f, 2.5f));
        b.Profile(0.05f, Palette.Yellow, (0.1f, 0.7f), (1.1f, 0.7f), (0.1f, 2.2f));
    }
}
