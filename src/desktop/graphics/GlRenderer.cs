using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>Draws the running launch's scene and interface. It reads them and never writes to them.</summary>
public sealed class GlRenderer : IDisposable
{
    static readonly Color Bars = Color.Hex(0x1B2A20);

    /// <summary>
    /// The longest side of a picture for the window: the height of the tallest displays. A larger window is shown it
    /// stretched, so that the surfaces and the interface's atlas take no more memory than such a display needs.
    /// </summary>
    const int LargestPicture = 4320;

    readonly GL gl;
    readonly Quality quality;
    readonly WorldPass world;
    readonly OverlayPass overlay;
    readonly UiPainter painter = new();
    readonly DrawList interfaceQuads = new();
    readonly int largestSide;
    Surfaces? surfaces;

    public GlRenderer(GL gl, Quality quality)
    {
        this.gl = gl;
        this.quality = quality;
        world = new WorldPass(gl, quality, Stats);
        overlay = new OverlayPass(gl, Stats);
        largestSide = Math.Min(gl.LargestSurface(), LargestPicture);
        gl.FrontFace(FrontFaceDirection.CW);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    public FrameStats Stats { get; } = new();

    /// <summary>Draws a picture into the middle of the window, stretched if the window is larger than a picture can be.</summary>
    public void DrawToWindow(PixelSize window)
    {
        var box = Letterbox.Fit(window);
        var picture = Draw(box.Size.Within(largestSide));
        if (box.Size != window)
        {
            gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
            gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
            gl.Clear(ClearBufferMask.ColorBufferBit);
        }

        picture.CopyTo(0, box.X, box.Y, box.Size);
    }

    /// <summary>Draws a picture that nobody sees and waits until it is finished, for measuring.</summary>
    public void DrawUnseen(PixelSize size)
    {
        Draw(size);
        gl.Finish();
    }

    /// <summary>Draws a picture and returns it as RGBA bytes, top row first.</summary>
    public byte[] Photograph(PixelSize size) => Draw(size).ReadPixels();

    public void Dispose()
    {
        surfaces?.Dispose();
        overlay.Dispose();
        world.Dispose();
    }

    RenderTarget Draw(PixelSize size)
    {
        if (surfaces?.Picture.Size != size)
        {
            surfaces?.Dispose();
            surfaces = new Surfaces(gl, size, quality.Samples);
        }

        Stats.Reset();
        world.Draw(surfaces.World);
        surfaces.Resolve();

        interfaceQuads.Clear();
        painter.Paint(interfaceQuads, size.Height / Screen.Height);
        overlay.Draw(interfaceQuads, surfaces.Picture);
        return surfaces.Picture;
    }

    /// <summary>The world is drawn with several samples a pixel where that is affordable; the interface never needs them.</summary>
    sealed class Surfaces(GL gl, PixelSize size, int samples) : IDisposable
    {
        readonly RenderTarget? multisampled = samples > 0 ? new(gl, size, samples, hasDepth: true) : null;

        public RenderTarget Picture { get; } = new(gl, size, samples: 0, hasDepth: samples == 0);
        public RenderTarget World => multisampled ?? Picture;

        public void Resolve() => multisampled?.CopyTo(Picture.Handle);

        public void Dispose()
        {
            multisampled?.Dispose();
            Picture.Dispose();
        }
    }
}
