namespace Heartwood.Content;

/// <summary>The states as raised land, with their borders and the roads across them.</summary>
static class CountryLand
{
    const float FacetSize = 4.5f;

    static readonly Color Meadow = Color.Hex(0x7FC556);
    static readonly Color Prairie = Color.Hex(0xB9D463);
    static readonly Color Desert = Color.Hex(0xEDC482);
    static readonly Color Border = Color.Hex(0xF6F3D2);

    public static Mesh Mesh =>
        Models.Once(b =>
        {
            foreach (var state in StateOutline.All)
                Raise(b, state);
            foreach (var road in Country.Roads)
                Pave(b.Grain(0), Country.Laid(road));
        });

    /// <summary>A level band from one point to another, reaching a little past both so that bends have no gaps.</summary>
    public static void Band(MeshBuilder b, Vector3 from, Vector3 to, float width, Color color, float overlap = 0.2f)
    {
        var along = (to - from).Flat.Normalized * width;
        var side = new Vector3(along.Z, 0, -along.X) / 2;
        (from, to) = (from - along * overlap, to + along * overlap);
        b.Face(color, from - side, to - side, to + side, from + side);
    }

    static void Raise(MeshBuilder b, StateOutline state)
    {
        var (top, points) = (Country.HeightOf(state), state.Points);
        var biome = GlobalStates.Named(state.Name)?.Biome;
        var shade = b.Dice.Range(0.93f, 1.04f);
        foreach (var (i, j, k) in Outline.Triangles(points))
        {
            // The facets don't share all their corners, and this fills the hairlines between them.
            b.Up(top - 0.05f)
                .Face(ColorAt(points[i]), points[i].OnGround(), points[k].OnGround(), points[j].OnGround());
            Facet(points[i], points[k], points[j]);
        }

        foreach (var (from, to) in state.Edges)
        {
            // A side that a neighbour as high or higher stands against is under its land, and so is its twin: the
            // neighbour's border band lies on the same spot.
            var neighbour = Beyond(from, to);
            var isCovered = neighbour is not null && Country.HeightOf(neighbour) >= top;
            if (!isCovered)
            {
                Cliff(from, to, top, top - 0.22f, ColorAt(from).Shaded(0.85f), ColorAt(from).Shaded(0.75f));
                Cliff(from, to, top - 0.22f, Country.SeaLevel, Palette.Soil, Palette.Path);
            }

            if (isCovered && biome is null && Country.HeightOf(neighbour) == top && IsTwinDrawnBy(neighbour!))
                continue;
            Band(
                b.Grain(0),
                from.OnGround(top + 0.02f),
                to.OnGround(top + 0.02f),
                biome is null ? 0.1f : 0.22f,
                biome is null ? Border : Palette.White
            );
        }

        bool IsTwinDrawnBy(StateOutline other) => string.CompareOrdinal(other.Name, state.Name) < 0;

        Color ColorAt(Vector2 point) =>
            biome is null
                ? Color
                    .Mix(Color.Mix(Meadow, Prairie, Country.Openness(point)), Desert, Country.Dryness(point))
                    .Shaded(shade)
                : Color.Mix(biome.Ground, biome.GroundLight, Noise.Smooth(point / 2, 5));

        void Cliff(Vector2 from, Vector2 to, float high, float low, Color upper, Color lower) =>
            b.Face(
                [from.OnGround(high), to.OnGround(high), to.OnGround(low), from.OnGround(low)],
                [upper, upper, lower]
            );

        // Halves the longest side until the triangle is small.
        void Facet(Vector2 p, Vector2 q, Vector2 r)
        {
            var side = Vector2.Distance(p, q);
            if (side < Vector2.Distance(q, r) || side < Vector2.Distance(r, p))
                Facet(q, r, p);
            else if (side < FacetSize)
                b.Grain(0.018f)
                    .Face([p.OnGround(top), q.OnGround(top), r.OnGround(top)], [ColorAt(p), ColorAt(q), ColorAt(r)]);
            else
            {
                Facet(p, (p + q) / 2, r);
                Facet((p + q) / 2, q, r);
            }
        }
    }

    /// <summary>The state just outside a side of an outline, if it is not the sea.</summary>
    public static StateOutline? Beyond(Vector2 from, Vector2 to)
    {
        var along = (to - from).Normalized;
        return StateOutline.At((from + to) / 2 + new Vector2(along.Y, -along.X) * 0.3f);
    }

    static void Pave(MeshBuilder b, Vector3[] road)
    {
        foreach (var (from, to) in road.Zip(road.Skip(1)))
        {
            Band(b.Up(0.05f), from, to, 0.86f, Palette.Path, 0.1f);
            Band(b.Up(0.08f), from, to, 0.62f, Palette.Asphalt, 0.1f);
            Band(b.Up(0.11f), Vector3.Lerp(from, to, 0.3f), Vector3.Lerp(from, to, 0.7f), 0.06f, Palette.White);
        }
    }
}
