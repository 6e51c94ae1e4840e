/*
 * Takes a picture from survey to finished target. The survey sorts the scene into casters,
 * receivers, opaque and layered things; the sun's view is fitted to the receivers, and both the
 * shadow pass and the shading use that same view. One batcher draws all the lists, each surface
 * list with its own KeptRuns.
 */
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
    readonly KeptRuns opaqueRuns = new(gl);
    readonly KeptRuns layeredRuns = new(gl);
    SunView sun;

    public void Draw(RenderTarget target)
    {
        // The last picture may have ended on a see-through material, with blending on and depth
        // writes off. A clear obeys the depth mask, so the old depths would survive it.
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
        layeredRuns.Dispose();
        opaqueRuns.Dispose();
        sky.Dispose();
        shading.Dispose();
        shadows.Dispose();
        batcher.Dispose();
    }

    void DrawScene(Camera camera, Atmosphere atmosphere, RenderTarget target)
    {
        survey.Take(camera);
        // Fed back into itself: while the old view still serves, Refit leaves its matrix alone,
        // which lets kept shadows stay.
        sun = sun.Refit(camera, atmosphere, survey.Receivers, quality.ShadowMapSize);
        shadows.Draw(survey.Casters, sun, batcher);

        Clear(target, atmosphere.Horizon);
        shading.BeginPicture(camera, atmosphere, sun);
        var view = Viewpoint.Of(camera);
        batcher.DrawByMaterial(survey.Opaque, shading, view, opaqueRuns);

        sky.Draw(camera, atmosphere, target.Size);
        batcher.DrawInOrder(survey.Layered, shading, view, layeredRuns);
    }

    void Clear(RenderTarget target, Color color)
    {
        target.Bind();
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }
}
