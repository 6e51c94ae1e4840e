using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>
/// Fills what the scenery leaves open with the sky's gradient. Below the horizon the sky is the colour that the picture
/// was cleared to, so only the part of the picture that looks upwards is drawn.
/// </summary>
sealed class SkyPass(GL gl, FrameStats stats) : IDisposable
{
    readonly ShaderProgram program = new(gl, "sky");
    readonly uint noVertices = gl.GenVertexArray();

    public void Draw(Camera camera, Atmosphere atmosphere, PixelSize size)
    {
        var middle = camera.ScreenToWorld(Screen.Center, 1);
        var right = camera.ScreenToWorld(Screen.Center with { X = Screen.Width }, 1) - middle;
        var up = camera.ScreenToWorld(Screen.Center with { Y = Screen.Height }, 1) - middle;
        if (Upwards(camera.Node.Forward, right, up) is not { } open)
            return;

        program.Use();
        program.Set("forward", camera.Node.Forward);
        program.Set("right", right);
        program.Set("up", up);
        program.Set("sky", atmosphere.Sky);
        program.Set("horizon", atmosphere.Horizon);

        var scale = new Vector2(size.Width, size.Height) / 2;
        var (min, max) = ((open.Min + Vector2.One) * scale, (open.Max + Vector2.One) * scale);
        var (left, bottom) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        gl.Enable(EnableCap.ScissorTest);
        gl.Scissor(left, bottom, (uint)(MathF.Ceiling(max.X) - left), (uint)(MathF.Ceiling(max.Y) - bottom));
        gl.Disable(EnableCap.CullFace);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        gl.Disable(EnableCap.ScissorTest);
        stats.CountDraw(1);
    }

    /// <summary>
    /// Bounds, from -1 to 1 across the picture, the part in which the line of sight rises; null if it rises nowhere.
    /// </summary>
    /// <param name="forward">The sight through the middle of the picture.</param>
    /// <param name="right">What the sight gains from the middle to the right edge.</param>
    /// <param name="up">What the sight gains from the middle to the top edge.</param>
    public static Rect? Upwards(Vector3 forward, Vector3 right, Vector3 up)
    {
        ReadOnlySpan<Vector2> corners = [new(-1, -1), new(1, -1), new(1, 1), new(-1, 1)];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var (rise, nextRise) = (Rise(a), Rise(b));
            if (rise > 0)
                Include(a);
            if (rise > 0 != nextRise > 0)
                Include(Vector2.Lerp(a, b, rise / (rise - nextRise)));
        }

        return min.X < max.X && min.Y < max.Y ? new Rect(min, max) : null;

        float Rise(Vector2 corner) => forward.Y + corner.X * right.Y + corner.Y * up.Y;

        void Include(Vector2 point) => (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        program.Dispose();
    }
}
