using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>Draws the scene as the main camera sees it: shadows, solid things, the sky, then what is see-through.</summary>
sealed class WorldPass(GL gl, Quality quality, FrameStats stats) : IDisposable
{
    readonly SceneSurvey survey = new();
    readonly Batcher batcher = new(gl, stats);
    readonly ShadowPass shadows = new(gl, quality.ShadowMapSize);
    readonly SurfaceShading shading = new(gl, quality);
    readonly SkyPass sky = new(gl, stats);

    public void Draw(RenderTarget target)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.DepthMask(true);

        if (Camera.Main is { } camera)
            DrawScene(camera, Scene.Atmosphere, target);
        else
            Clear(target, Scene.Atmosphere.Sky);

        batcher.EndPicture();
        shading.EndPicture();
    }

    public void Dispose()
    {
        sky.Dispose();
        shading.Dispose();
        shadows.Dispose();
        batcher.Dispose();
    }

    void DrawScene(Camera camera, Atmosphere atmosphere, RenderTarget target)
    {
        survey.Take(camera);
        var sun = SunView.Fit(camera, atmosphere, survey.Receivers, quality.ShadowMapSize);
        shadows.Draw(survey.Casters, sun, batcher);

        Clear(target, atmosphere.Horizon);
        shading.BeginPicture(camera, atmosphere, sun);
        foreach (ref readonly var drawable in survey.Opaque)
            batcher.Add(drawable.Mesh, drawable.Material, drawable.Instance);
        batcher.DrawQueued(shading, camera.View * camera.Projection);

        sky.Draw(camera, atmosphere);
        batcher.DrawInOrder(survey.Layered, shading);
    }

    void Clear(RenderTarget target, Color color)
    {
        target.Bind();
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
