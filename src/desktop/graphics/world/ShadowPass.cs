/*
 * Renders the casters into a shadow map from the sun's view, drawing again only what has to be.
 * ShadowPlan sorts them: still ones go into `kept`, which lasts from picture to picture, and the
 * rest are drawn over a start from it in `map`. The batcher is given this pass as its binder, so
 * that Bind and Place supply the state and matrices for its draws.
 */
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>Draws how far the sun's light gets.</summary>
sealed class ShadowPass : IPassBinder, IDisposable
{
    public const int MapUnit = 1;

    const float SlopeBias = 1.5f;
    const float DepthBias = 4;

    readonly GL gl;
    readonly ShaderProgram program;
    readonly ShadowMap map;
    readonly ShadowMap kept;
    readonly ShadowPlan plan = new();
    readonly KeptRuns keptRuns;
    readonly KeptRuns passingRuns;
    Matrix4x4 worldToSun;

    public ShadowPass(GL gl, int size)
    {
        this.gl = gl;
        program = new(gl, "shadow");
        kept = new(gl, size);
        map = new(gl, size);
        keptRuns = new(gl);
        passingRuns = new(gl);
        map.Occupy(MapUnit);
    }

    public void Draw(ReadOnlySpan<Drawable> casters, SunView sun, Batcher batcher)
    {
        // Place reads this field, so it is set before the batcher gets to work.
        worldToSun = sun.WorldToClip;
        plan.Make(casters, worldToSun);
        program.Use();

        // Clamping flattens what stands between the view and the sun onto the near plane, where it still casts.
        gl.Enable(EnableCap.DepthClamp);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(SlopeBias, DepthBias);
        if (!plan.ToKeep.IsEmpty)
        {
            kept.Begin();
            batcher.DrawByMaterial(plan.ToKeep, this, sun.Viewpoint, keptRuns);
        }

        // The kept shadows count even when this picture added none to them: ToKeep is then empty,
        // yet UsesKept holds.
        if (plan.UsesKept)
            map.BeginFrom(kept);
        else
            map.Begin();
        batcher.DrawByMaterial(plan.Passing, this, sun.Viewpoint, passingRuns);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.DepthClamp);
    }

    public void Bind(Material material) => gl.Switch(EnableCap.CullFace, !material.DoubleSided);

    public void Place(in Instance instance, bool hasRings) => program.Set("toSun", instance.Placement * worldToSun);

    public void Dispose()
    {
        passingRuns.Dispose();
        keptRuns.Dispose();
        map.Dispose();
        kept.Dispose();
        program.Dispose();
    }
}
