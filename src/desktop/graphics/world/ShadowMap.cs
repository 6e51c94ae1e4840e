/*
 * Owns a 16-bit depth texture and a framebuffer that draws into it. A pass calls Begin or
 * BeginFrom and then draws its casters; Occupy binds the texture to a unit for shaders to sample.
 * Both Begin methods leave the framebuffer and viewport set, so whoever draws elsewhere next must
 * set its own.
 */
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>A square of depths as the sun sees them.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly GL gl;
    readonly int size;
    readonly uint texture;
    readonly uint framebuffer;

    public ShadowMap(GL gl, int size)
    {
        this.gl = gl;
        this.size = size;

        texture = gl.GenTexture();
        gl.BindTexture(Target, texture);
        gl.TexImage2D(
            Target,
            0,
            InternalFormat.DepthComponent16,
            (uint)size,
            (uint)size,
            0,
            PixelFormat.DepthComponent,
            PixelType.UnsignedShort,
            null
        );
        // The default filter expects mipmaps, and with level 0 alone the texture would be
        // incomplete.
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Sampling now returns the outcome of a depth comparison instead of the depth, so shaders
        // need a shadow sampler.
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.BindTexture(Target, 0);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer,
            FramebufferAttachment.DepthAttachment,
            Target,
            texture,
            0
        );
        // There is no colour attachment, so drawing and reading colour are turned off; GL 3.3
        // would otherwise call the framebuffer incomplete.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    /// <summary>Gives the map a texture unit to itself; everything else is bound to the first.</summary>
    public void Occupy(int unit)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(Target, texture);
        // Without the return to the first unit, the next texture bound would replace the map.
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>Makes this the surface to draw on, empty.</summary>
    public void Begin()
    {
        Bind();
        // Clearing obeys the depth mask, so depth writes must be on by now.
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Makes this the surface to draw on, filled with another map's depths.</summary>
    public void BeginFrom(ShadowMap other)
    {
        Bind();
        // Bind set both the read and the draw target, so the source has to be put in after it. The
        // copy takes this map's size for both sides, so the two maps must be equally large.
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, other.framebuffer);
        gl.BlitFramebuffer(
            0,
            0,
            size,
            size,
            0,
            0,
            size,
            size,
            ClearBufferMask.DepthBufferBit,
            BlitFramebufferFilter.Nearest
        );
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
    }
}
