using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>Draws how far the sun's light gets.</summary>
sealed unsafe class ShadowPass : IMaterialBinder, IDisposable
{
    public const int MapUnit = 1;

    const TextureTarget Target = TextureTarget.Texture2D;
    const float SlopeBias = 1.5f;
    const float DepthBias = 4;

    readonly GL gl;
    readonly int size;
    readonly uint map;
    readonly uint framebuffer;
    readonly ShaderProgram program;

    public ShadowPass(GL gl, int size)
    {
        this.gl = gl;
        this.size = size;
        program = new(gl, "shadow");

        map = gl.GenTexture();
        gl.BindTexture(Target, map);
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
        gl.TexParameter(Target, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, map, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);

        // The map keeps a unit to itself; everything else is bound to the first.
        gl.BindTexture(Target, 0);
        gl.ActiveTexture(TextureUnit.Texture0 + MapUnit);
        gl.BindTexture(Target, map);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    public void Draw(ReadOnlySpan<Drawable> casters, SunView sun, Batcher batcher)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        program.Use();
        program.Set("worldToSun", sun.WorldToClip);

        var frustum = new Frustum(sun.WorldToClip);
        foreach (ref readonly var caster in casters)
            if (frustum.Sees(caster.Bounds))
                batcher.Add(caster.Mesh, caster.Material, caster.Instance);

        // Clamping flattens what stands between the view and the sun onto the near plane, where it still casts.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, DepthBias);
        batcher.DrawQueued(this, sun.WorldToClip);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    public void Bind(Material material) => gl.Switch(EnableCap.CullFace, !material.DoubleSided);

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(map);
        program.Dispose();
    }
}
