using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>Fills what the scenery leaves open with the sky's gradient.</summary>
sealed class SkyPass(GL gl, FrameStats stats) : IDisposable
{
    readonly ShaderProgram program = new(gl, "sky");
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Camera camera, Atmosphere atmosphere)
    {
        var middle = camera.ScreenToWorld(Screen.Center, 1);
        program.Use();
        program.Set("forward", camera.Node.Forward);
        program.Set("right", camera.ScreenToWorld(Screen.Center with { X = Screen.Width }, 1) - middle);
        program.Set("up", camera.ScreenToWorld(Screen.Center with { Y = Screen.Height }, 1) - middle);
        program.Set("sky", atmosphere.Sky);
        program.Set("horizon", atmosphere.Horizon);

        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.CountDraw(1);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        program.Dispose();
    }
}
