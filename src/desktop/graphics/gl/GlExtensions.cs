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
}
