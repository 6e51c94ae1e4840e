namespace Heartwood.Content;

/// <summary>
/// Models a flat-shaded mesh. A builder is a place to draw from: <see cref="At(float, float, float)"/>, the turns and
/// the scalings return another place in the same mesh and leave this one as it was.
/// <code>
/// var b = new MeshBuilder();
/// b.Cylinder(0.1f, 2, Palette.Bark).At(0, 2, 0).Yaw(30).Box(1, 0.4f, 0.1f, Palette.Plank);
/// return b.Build();
/// </code>
/// </summary>
public sealed partial class MeshBuilder
{
    const float UsualGrain = 0.035f;
    const float RingsInTrunk = 3.5f;

    readonly MeshSketch sketch;
    readonly Matrix4x4 frame;
    readonly float grain;
    readonly bool mirrored;

    public MeshBuilder(int seed = 0)
    {
        sketch = new();
        frame = Matrix4x4.Identity;
        grain = UsualGrain;
        Dice = new Dice(seed);
    }

    MeshBuilder(MeshBuilder source, Matrix4x4 frame, float grain)
    {
        sketch = source.sketch;
        Dice = source.Dice;
        this.frame = frame;
        this.grain = grain;
        mirrored = frame.GetDeterminant() < 0;
    }

    public Dice Dice { get; }

    public bool IsEmpty => sketch.IsEmpty;

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Up(float y) => At(0, y, 0);

    /// <summary>Turns about y; 90 takes +z to +x.</summary>
    public MeshBuilder Yaw(float degrees) => Within(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Turns about x; 90 lays an upright shape along +z.</summary>
    public MeshBuilder Pitch(float degrees) => Within(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Turns about z; -90 lays an upright shape along +x.</summary>
    public MeshBuilder Roll(float degrees) => Within(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    public MeshBuilder Turned(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scaled(float scale) => Scaled(scale, scale, scale);

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Stands at one point with +y toward another, and +x level.</summary>
    public MeshBuilder Toward(Vector3 from, Vector3 to)
    {
        var way = to - from;
        var yaw = MathF.Atan2(way.X, way.Z);
        var pitch = MathF.Atan2(float.Hypot(way.X, way.Z), way.Y);
        return At(from).Turned(Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0));
    }

    /// <summary>Sets how far each face's brightness strays; 0 for paint and glass that should be even.</summary>
    public MeshBuilder Grain(float amount) => new(this, frame, amount);

    /// <summary>This place and its mirror image in x: draw the right half of a thing on each.</summary>
    public MeshBuilder[] BothSides() => [this, Scaled(-1, 1, 1)];

    /// <summary>This place and its mirror image in z: draw the front half of a thing on each.</summary>
    public MeshBuilder[] BothEnds() => [this, Scaled(1, 1, -1)];

    /// <summary>This place mirrored into all four quarters of the ground plan.</summary>
    public MeshBuilder[] Corners() => [.. BothSides(), .. Scaled(1, 1, -1).BothSides()];

    /// <summary>Places turned evenly about y.</summary>
    public IEnumerable<MeshBuilder> Around(int count) => Enumerable.Range(0, count).Select(i => Yaw(360f * i / count));

    /// <summary>Places a step apart, centred on this one.</summary>
    public IEnumerable<MeshBuilder> Row(int count, Vector3 step) =>
        Enumerable.Range(0, count).Select(i => At(step * (i - (count - 1) / 2f)));

    /// <summary>Merges a finished model in, its colours multiplied by the tint.</summary>
    public MeshBuilder Add(Mesh model, Color? tint = null)
    {
        sketch.Include(model, frame, tint ?? Color.White);
        return this;
    }

    /// <summary>One convex face, its corners clockwise as seen from outside.</summary>
    public MeshBuilder Face(Color color, params ReadOnlySpan<Vector3> corners) => Face(corners, [color]);

    /// <summary>One convex face with a colour to each corner; the last colour serves the corners that remain.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors) => Emit(corners, colors, 0);

    /// <summary>A face that is seen from both sides, such as a flag or a leaf.</summary>
    public MeshBuilder Sheet(Color color, params ReadOnlySpan<Vector3> corners)
    {
        Span<Vector3> back = [.. corners];
        back.Reverse();
        return Face(color, corners).Face(color, back);
    }

    /// <summary>A level face of cut wood, with growth rings about the y axis out to the given radius.</summary>
    public MeshBuilder CutFace(Color color, float radius, params ReadOnlySpan<Vector3> corners) =>
        Emit(corners, [color], radius);

    /// <summary>A face that takes the light as level ground does, so that grass doesn't turn black in its own shade.</summary>
    public MeshBuilder Blade(Vector3 left, Vector3 tip, Vector3 right, Color rootColor, Color tipColor)
    {
        var first = sketch.VertexCount;
        sketch.Add(new Vertex(Vector3.Transform(left, frame), Vector3.UnitY, rootColor));
        sketch.Add(new Vertex(Vector3.Transform(tip, frame), Vector3.UnitY, tipColor));
        sketch.Add(new Vertex(Vector3.Transform(right, frame), Vector3.UnitY, rootColor));
        Connect(first, first + 1, first + 2);
        Connect(first, first + 2, first + 1);
        return this;
    }

    /// <summary>All that has been drawn, from any place.</summary>
    public Mesh Build() => sketch.ToMesh();

    MeshBuilder Within(Matrix4x4 local) => new(this, local * frame, grain);

    MeshBuilder Emit(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors, float ringRadius)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            placed[i] = Vector3.Transform(corners[i], frame);

        var area = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
            area += Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
        if (area.LengthSquared() < 1e-16f)
            return this;

        var normal = Vector3.Normalize(mirrored ? -area : area);
        var brightness = 1 + Dice.Spread(grain);
        var first = sketch.VertexCount;
        for (var i = 0; i < placed.Length; i++)
        {
            var vertex = new Vertex(placed[i], normal, colors[Math.Min(i, colors.Length - 1)].Shaded(brightness));
            sketch.Add(
                ringRadius > 0
                    ? vertex with
                    {
                        Uv = new Vector2(corners[i].X, corners[i].Z),
                        Rings = RingsInTrunk / ringRadius,
                    }
                    : vertex
            );
        }

        for (var i = 2; i < placed.Length; i++)
            Connect(first, first + i - 1, first + i);
        return this;
    }

    void Connect(int a, int b, int c) => sketch.Connect(a, mirrored ? c : b, mirrored ? b : c);
}
