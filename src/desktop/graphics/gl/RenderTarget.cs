/*
 * Wraps a framebuffer whose colour, and depth if wanted, live in renderbuffers, which can't be
 * sampled as textures. The picture therefore leaves only through CopyTo, which also resolves
 * several samples a pixel into one, or through ReadPixels. The size is fixed at construction, so
 * another size needs another target.
 */
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>An off-screen surface to draw on.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    /// <summary>
    /// The renderbuffers made by Attach, kept because deleting the framebuffer doesn't delete them.
    /// </summary>
    readonly List<uint> attachments = [];

    public RenderTarget(GL gl, PixelSize size, int samples, bool hasDepth)
    {
        this.gl = gl;
        Size = size;
        Handle = gl.GenFramebuffer();
        // Attach works on the framebuffer that is bound, so this comes first. It also reads Size,
        // which must be set by then.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        if (hasDepth)
            Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
    }

    public uint Handle { get; }
    public PixelSize Size { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Handle);
        // The viewport isn't part of the framebuffer, so it has to be set again whenever the
        // target changes.
        gl.Viewport(0, 0, (uint)Size.Width, (uint)Size.Height);
    }

    /// <summary>
    /// Copies the picture, its lower left corner to the given pixel, and stretched to the given size if there is one.
    /// The window is framebuffer 0.
    /// </summary>
    public void CopyTo(uint framebuffer, int x = 0, int y = 0, PixelSize? stretched = null)
    {
        var (width, height) = stretched ?? Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // Only colour is copied. At equal size, nearest filtering keeps each pixel exact;
        // otherwise linear smooths the stretching. OpenGL refuses to stretch a multisampled
        // source, so such a target must be copied at its own size.
        gl.BlitFramebuffer(
            0,
            0,
            Size.Width,
            Size.Height,
            x,
            y,
            x + width,
            y + height,
            ClearBufferMask.ColorBufferBit,
            width == Size.Width && height == Size.Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear
        );
    }

    /// <summary>The picture as RGBA bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var stride = Size.Width * 4;
        var pixels = new byte[stride * Size.Height];
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        // OpenGL counts rows from the bottom, so reading them one at a time turns the picture
        // over: at height 3, the first row of the result is row 2. The target must be
        // single-sampled, as OpenGL can't read pixels from a multisampled one.
        for (var row = 0; row < Size.Height; row++)
            gl.ReadPixels(
                0,
                Size.Height - 1 - row,
                (uint)Size.Width,
                1,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels.AsSpan(row * stride, stride)
            );
        return pixels;
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        attachments.ForEach(gl.DeleteRenderbuffer);
    }

    /// <summary>
    /// Zero samples gives ordinary storage with one sample a pixel. Colour and depth must be given
    /// the same count for the framebuffer to be complete.
    /// </summary>
    void Attach(FramebufferAttachment slot, InternalFormat format, int samples)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(
            RenderbufferTarget.Renderbuffer,
            (uint)samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, slot, RenderbufferTarget.Renderbuffer, buffer);
        attachments.Add(buffer);
    }
}
