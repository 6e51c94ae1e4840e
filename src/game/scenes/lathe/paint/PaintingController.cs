namespace Heartwood.Game;

/// <summary>Owns the paint on the blank and shows it over the wood, which keeps its bark where no chisel has been.</summary>
public sealed class PaintingController : Component
{
    const float BarkThickness = 0.002f;

    readonly List<Vector2> onScreen = [];

    public required TurningController Shape { get; init; }
    public required MeshRenderer Look { get; init; }

    /// <summary>The bare surfaces, laid out as the turned mesh's texture is, square and of one size.</summary>
    public required Texture Wood { get; init; }
    public required Texture Bark { get; init; }

    int textureSize => Wood.Width;
    Texture mainTexture => field ??= new(textureSize, textureSize);
    Texture Shown => field ??= new(textureSize, textureSize);
    bool[] BarkColumns => field ??= new bool[textureSize];

    /// <summary>Washes all paint off.</summary>
    public void ResetState()
    {
        Array.Clear(mainTexture.Pixels);
        Show();
    }

    [Dormant("A copy of the painting, for the stamping stage, which no lathe level goes through.")]
    public Texture GetCopyTexture()
    {
        var copy = new Texture(textureSize, textureSize);
        mainTexture.Pixels.CopyTo(copy.Pixels);
        return copy;
    }

    [Dormant("Puts a copy back, for the stamping stage, which no lathe level goes through.")]
    public void SetTexture(Texture paint)
    {
        paint.Pixels.CopyTo(mainTexture.Pixels);
        Show();
    }

    /// <summary>Paints every texel whose place on the piece the camera sees within the dab.</summary>
    public void RenderUVSpace(Camera camera, Dab dab)
    {
        onScreen.Clear();
        foreach (ref readonly var vertex in Look.Mesh.Vertices)
            onScreen.Add(camera.WorldToScreen(Node.ToWorld(vertex.Position)).XY);

        var indices = Look.Mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            PaintFace(indices[i], indices[i + 1], indices[i + 2], dab);
        Shown.MarkChanged();
    }

    protected override void OnWake()
    {
        Look.Material = Look.Material with { Texture = Shown };
        Shape.AddPostShapeChangeAction(FindBark);
        ResetState();
    }

    /// <summary>Once the turned mesh has made its room, the brush's first dab finds as much.</summary>
    protected override void OnStart() => onScreen.EnsureCapacity(Look.Mesh.VertexCapacity);

    /// <summary>Covers the face's whole box in the texture, and a row beyond, so that filtering finds no bare seam.</summary>
    void PaintFace(int a, int b, int c, Dab dab)
    {
        var seen = BoxAround(onScreen[a], onScreen[b], onScreen[c]);
        if (!seen.Grown(1).Intersects(dab.Clamp))
            return;

        var (texelA, texelB, texelC) = (TexelOf(a), TexelOf(b), TexelOf(c));
        if (!Matrix3x2.Invert(FromUnitTriangle(texelA, texelB, texelC), out var toUnitTriangle))
            return;

        var toScreen = toUnitTriangle * FromUnitTriangle(onScreen[a], onScreen[b], onScreen[c]);
        var paint = mainTexture.Pixels;
        var box = BoxAround(texelA, texelB, texelC);
        for (var y = Maths.CeilToInt(box.Min.Y - 1); y <= box.Max.Y + 1; y++)
        for (var x = Maths.CeilToInt(box.Min.X); x <= box.Max.X; x++)
        {
            var column = Math.Clamp(x, 0, textureSize - 1);
            var texel = (y + textureSize) % textureSize * textureSize + column;
            paint[texel] = Dab.Over(dab.PaintAt(Vector2.Transform(new(x, y), toScreen)), paint[texel]);
            ShowTexel(texel, column);
        }
    }

    /// <summary>Texel centres lie at whole numbers.</summary>
    Vector2 TexelOf(int vertex) => Look.Mesh.Vertices[vertex].Uv * textureSize - new Vector2(0.5f);

    static Rect BoxAround(Vector2 a, Vector2 b, Vector2 c) =>
        new(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));

    static Matrix3x2 FromUnitTriangle(Vector2 a, Vector2 b, Vector2 c) =>
        new(b.X - a.X, b.Y - a.Y, c.X - a.X, c.Y - a.Y, a.X, a.Y);

    void FindBark()
    {
        Span<bool> hasBark = stackalloc bool[textureSize];
        var edge = Shape.Edge;
        for (var i = 1; i < edge.Count; i++)
            if (MathF.Min(edge[i - 1].Y, edge[i].Y) > Shape.Height - BarkThickness)
                for (var column = ColumnAt(edge[i - 1].X); column < ColumnAt(edge[i].X); column++)
                    hasBark[column] = true;

        for (var column = 0; column < textureSize; column++)
            if (BarkColumns[column] != hasBark[column])
            {
                BarkColumns[column] = hasBark[column];
                ShowColumn(column);
            }
    }

    int ColumnAt(float x) =>
        Math.Clamp(Maths.RoundToInt(TurningMeshBuilder.TextureU(Shape, x) * textureSize), 0, textureSize);

    void Show()
    {
        for (var column = 0; column < textureSize; column++)
            ShowColumn(column);
    }

    void ShowColumn(int column)
    {
        for (var row = 0; row < textureSize; row++)
            ShowTexel(row * textureSize + column, column);
        Shown.MarkChanged();
    }

    void ShowTexel(int texel, int column) =>
        Shown.Pixels[texel] = Dab.Over(mainTexture.Pixels[texel], (BarkColumns[column] ? Bark : Wood).Pixels[texel]);
}
