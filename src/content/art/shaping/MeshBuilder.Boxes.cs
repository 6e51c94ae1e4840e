namespace Heartwood.Content;

// Shapes with corners.
public sealed partial class MeshBuilder
{
    /// <summary>A box centred here.</summary>
    public MeshBuilder Box(float width, float height, float depth, Color color)
    {
        Up(-height / 2).Block(width, height, depth, color);
        return this;
    }

    /// <summary>A box that stands here.</summary>
    public MeshBuilder Block(float width, float height, float depth, Color color) =>
        Taper(new(width, depth), new(width, depth), height, color);

    /// <summary>A box that stands here and changes its width and depth on the way up; its top may lean along z.</summary>
    public MeshBuilder Taper(Vector2 bottom, Vector2 top, float height, Color color, float lean = 0) =>
        Hull(color, Rectangle(bottom / 2, 0, 0), Rectangle(top / 2, height, lean));

    /// <summary>A box centred here, with its edges cut off.</summary>
    public MeshBuilder BevelBox(float width, float height, float depth, float bevel, Color color)
    {
        var half = new Vector2(width, depth) / 2;
        var inner = half - new Vector2(bevel);
        var y = height / 2;
        return Hull(
            color,
            Octagon(inner, bevel / 4, -y),
            Octagon(half, bevel, bevel - y),
            Octagon(half, bevel, y - bevel),
            Octagon(inner, bevel / 4, y)
        );
    }

    /// <summary>A square timber between two points; its width lies level.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float depth, Color color)
    {
        Toward(from, to).Block(width, Vector3.Distance(from, to), depth, color);
        return this;
    }

    /// <summary>An upright rectangle centred here, seen from +z only.</summary>
    public MeshBuilder Panel(float width, float height, Color color)
    {
        float x = width / 2,
            y = height / 2;
        return Face(color, new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0));
    }

    /// <summary>A level rectangle centred here, seen from above only.</summary>
    public MeshBuilder Floor(float width, float depth, Color color) =>
        Face(color, Rectangle(new Vector2(width, depth) / 2, 0, 0));

    /// <summary>A triangular prism that stands here with its ridge along z: a gable, a tent, a plain roof.</summary>
    public MeshBuilder Prism(float width, float height, float depth, Color color) =>
        Extrude(depth, color, (-width / 2, 0), (width / 2, 0), (0, height));

    /// <summary>An outline in x and y, convex or not and in either order, thickened evenly along z.</summary>
    public MeshBuilder Extrude(float depth, Color color, params ReadOnlySpan<(float X, float Y)> outline)
    {
        var points = Outline.Anticlockwise(outline);
        var front = Array.ConvertAll(points, point => new Vector3(point, depth / 2));
        var back = Array.ConvertAll(points, point => new Vector3(point, -depth / 2));
        var even = Grain(0);
        foreach (var (a, b, c) in Outline.Triangles(points))
            even.Face(color, front[a], front[b], front[c]).Face(color, back[c], back[b], back[a]);
        return Loft(back, front, color, color);
    }

    /// <summary>A side view in z and y, thickened evenly along x: a car's body, an axe's head.</summary>
    public MeshBuilder Profile(float width, Color color, params ReadOnlySpan<(float Z, float Y)> outline)
    {
        Yaw(-90).Extrude(width, color, outline);
        return this;
    }

    /// <summary>Joins two loops of equally many points, each clockwise from above, the first below the second.</summary>
    public MeshBuilder Loft(
        ReadOnlySpan<Vector3> lower,
        ReadOnlySpan<Vector3> upper,
        Color lowerColor,
        Color upperColor
    )
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            if (upper[i] == upper[next])
                Face([lower[i], lower[next], upper[i]], [lowerColor, lowerColor, upperColor]);
            else if (lower[i] == lower[next])
                Face([lower[i], upper[next], upper[i]], [lowerColor, upperColor]);
            else
                Face([lower[i], lower[next], upper[next], upper[i]], [lowerColor, lowerColor, upperColor]);
        }
        return this;
    }

    /// <summary>A closed solid through convex loops, given from the bottom up.</summary>
    public MeshBuilder Hull(Color color, params ReadOnlySpan<Vector3[]> loops)
    {
        for (var i = 1; i < loops.Length; i++)
            Loft(loops[i - 1], loops[i], color, color);
        return Face(color, Backwards(loops[0])).Face(color, loops[^1]);
    }

    static Vector3[] Backwards(Vector3[] loop) => [.. Enumerable.Reverse(loop)];

    static Vector3[] Rectangle(Vector2 half, float y, float z) =>
        [
            new(-half.X, y, z + half.Y),
            new(half.X, y, z + half.Y),
            new(half.X, y, z - half.Y),
            new(-half.X, y, z - half.Y),
        ];

    static Vector3[] Octagon(Vector2 half, float cut, float y)
    {
        float x = half.X,
            z = half.Y;
        return
        [
            new(cut - x, y, z),
            new(x - cut, y, z),
            new(x, y, z - cut),
            new(x, y, cut - z),
            new(x - cut, y, -z),
            new(cut - x, y, -z),
            new(-x, y, cut - z),
            new(-x, y, z - cut),
        ];
    }
}
