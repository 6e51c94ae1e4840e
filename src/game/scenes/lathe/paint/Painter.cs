namespace Heartwood.Game;

/// <summary>Lays a square brush, held flat against the screen at the pointer, on whatever of the piece lies behind it.</summary>
public sealed class Painter : Component
{
    /// <summary>The side of the brush in canvas units.</summary>
    public float brushSize { get; init; } = 50;
    public Color color { get; set; } = Color.White;
    public PaintingController? subject { get; set; }

    /// <summary>The brush's shape, or the picture of a stamp.</summary>
    public Texture? brushTexture { get; set; }

    public void Paint()
    {
        if (subject is null || brushTexture is null || Camera.Main is not { } camera)
            return;

        subject.RenderUVSpace(camera, new Dab(Rect.Around(Input.Pointer, new(brushSize)), brushTexture, color));
    }
}
