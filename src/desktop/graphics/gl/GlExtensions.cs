using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

static class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>
    /// The longest side of a surface worth drawing: the driver can both hold and draw on it, and it is no longer than
    /// <see cref="GlWindow.LargestSide"/>.
    /// </summary>
    public static unsafe int LargestSurface(this GL gl)
    {
        var viewport = stackalloc int[2];
        gl.GetInteger(GetPName.MaxViewportDims, viewport);
        return Math.Min(
            Math.Min(GlWindow.LargestSide, Math.Min(viewport[0], viewport[1])),
            Math.Min(gl.GetInteger(GetPName.MaxRenderbufferSize), gl.GetInteger(GetPName.MaxTextureSize))
        );
    }
}
