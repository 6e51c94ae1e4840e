namespace Heartwood.Content;

// Shapes turned about y.
public sealed partial class MeshBuilder
{
    const int UsualSides = 10;

    /// <summary>A level loop, clockwise from above, that starts on +z unless it is turned by some share of a side.</summary>
    public static Vector3[] Circle(float radius, float y, int sides, float turn = 0)
    {
        var loop = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * (i + turn) / sides);
            loop[i] = new Vector3(sin * radius, y, cos * radius);
        }
        return loop;
    }

    /// <summary>A closed cylinder that stands here.</summary>
    public MeshBuilder Cylinder(float radius, float height, Color color, int sides = UsualSides) =>
        Frustum(radius, radius, height, color, sides);

    /// <summary>A closed cone that stands here.</summary>
    public MeshBuilder Cone(float radius, float height, Color color, int sides = UsualSides) =>
        Frustum(radius, 0, height, color, sides);

    /// <summary>A closed, convex, tapering cylinder that stands here.</summary>
    public MeshBuilder Frustum(
        float bottomRadius,
        float topRadius,
        float height,
        Color color,
        int sides = UsualSides
    ) => Hull(color, Circle(bottomRadius, 0, sides), Circle(topRadius, height, sides));

    /// <summary>A cylinder centred here that lies along x: a wheel, a roller, an axle.</summary>
    public MeshBuilder Roller(float radius, float length, Color color, int sides = UsualSides)
    {
        Roll(-90).Up(-length / 2).Cylinder(radius, length, color, sides);
        return this;
    }

    /// <summary>A round bar between two points, which may end at another radius.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6, float? endRadius = null)
    {
        Toward(from, to).Frustum(radius, endRadius ?? radius, Vector3.Distance(from, to), color, sides);
        return this;
    }

    /// <summary>A level disc, seen from above only.</summary>
    public MeshBuilder Disc(float radius, Color color, int sides = UsualSides) => Face(color, Circle(radius, 0, sides));

    /// <summary>A closed, convex length of trunk that stands here, with growth rings on both ends.</summary>
    public MeshBuilder Timber(float bottomRadius, float topRadius, float height, Color bark, int sides = 12)
    {
        Vector3[] bottom = Circle(bottomRadius, 0, sides),
            top = Circle(topRadius, height, sides);
        Grain(grain * 2).Loft(bottom, top, bark, bark);
        return CutFace(Palette.CutWood, bottomRadius, Backwards(bottom)).CutFace(Palette.CutWood, topRadius, top);
    }

    /// <summary>Turns a profile, given from the bottom up, about y. An end whose radius isn't 0 is capped.</summary>
    public MeshBuilder Lathe(int sides, Color color, params ReadOnlySpan<(float Radius, float Y)> profile)
    {
        var loops = new Vector3[profile.Length][];
        for (var i = 0; i < loops.Length; i++)
            loops[i] = Circle(profile[i].Radius, profile[i].Y, sides);
        return Hull(color, loops);
    }

    /// <summary>Turns a profile whose colour blends from point to point. Its ends stay open.</summary>
    public MeshBuilder Lathe(int sides, params ReadOnlySpan<(float Radius, float Y, Color Color)> profile)
    {
        for (var i = 1; i < profile.Length; i++)
        {
            var (lower, upper) = (profile[i - 1], profile[i]);
            Loft(Circle(lower.Radius, lower.Y, sides), Circle(upper.Radius, upper.Y, sides), lower.Color, upper.Color);
        }
        return this;
    }

    /// <summary>A ring centred here that lies level, square in section.</summary>
    public MeshBuilder Hoop(float radius, float thickness, Color color, int sides = UsualSides)
    {
        var half = thickness / 2;
        return Lathe(
            sides,
            (radius - half, -half, color),
            (radius + half, -half, color),
            (radius + half, half, color),
            (radius - half, half, color),
            (radius - half, -half, color)
        );
    }

    /// <summary>An even ball centred here.</summary>
    public MeshBuilder Ball(float radius, Color color, int sides = 8)
    {
        var bands = Math.Max(2, sides * 5 / 8);
        var profile = new (float, float)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / bands);
            profile[i] = (i == bands ? 0 : sin * radius, -cos * radius);
        }
        return Lathe(sides, color, profile);
    }

    /// <summary>A lumpy ball of triangles centred here, which may blend to another colour at its top.</summary>
    public MeshBuilder Blob(float radius, Color color, Color? top = null, int sides = 7, float lumps = 0.12f)
    {
        var bands = Math.Max(3, (sides + 3) / 2);
        var loops = new Vector3[bands + 1][];
        for (var band = 0; band <= bands; band++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * band / bands);
            var isPole = band == 0 || band == bands;
            loops[band] = Circle(isPole ? 0 : sin * radius, -cos * radius * (isPole ? 0.92f : 1), sides, band / 2f);
            for (var i = 0; i < sides && !isPole; i++)
                loops[band][i] *= 1 + Dice.Spread(lumps);
        }

        Color At(int band) => Color.Mix(color, top ?? color, (float)band / bands);
        for (var band = 0; band < bands; band++)
            Weave(loops[band], loops[band + 1], At(band), At(band + 1));
        return this;
    }

    /// <summary>Joins two loops with triangles; the upper is turned half a side ahead of the lower.</summary>
    public MeshBuilder Weave(
        ReadOnlySpan<Vector3> lower,
        ReadOnlySpan<Vector3> upper,
        Color lowerColor,
        Color upperColor
    )
    {
        for (var i = 0; i < lower.Length; i++)
        {
            var next = (i + 1) % lower.Length;
            Face([lower[i], lower[next], upper[i]], [lowerColor, lowerColor, upperColor]);
            Face([lower[next], upper[next], upper[i]], [lowerColor, upperColor]);
        }
        return this;
    }
}
