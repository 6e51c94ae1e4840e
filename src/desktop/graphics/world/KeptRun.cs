using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>
/// Small meshes merged into one, whose vertices stay with the driver for as long as the same things are merged from one
/// picture to the next.
/// </summary>
sealed class KeptRun(GL gl) : IDisposable
{
    readonly MergedGeometry merged = new();
    readonly RunRecord record = new();

    public GpuMesh Gpu { get; } = new(gl, BufferUsageARB.DynamicDraw);
    public ReadOnlySpan<int> Indices => merged.Indices;
    public bool HasRings => merged.HasRings;

    /// <summary>Merges the run unless it is the one merged last time.</summary>
    public void Refresh(ReadOnlySpan<Drawable> run, in Viewpoint view)
    {
        if (record.Repeats(run, view))
            return;

        merged.Clear();
        foreach (ref readonly var drawable in run)
            merged.Add(drawable.Mesh, drawable.Instance, Batcher.SeenBy(drawable, view));
        Gpu.Fill(merged.Vertices);
    }

    public void Dispose() => Gpu.Dispose();
}
