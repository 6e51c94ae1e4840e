using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>
/// Draws many things in few calls, and only their faces that can be seen. Large meshes stay with the driver; the rest are
/// merged into runs, which are merged afresh only when something in them changes.
/// </summary>
sealed class Batcher(GL gl, FrameStats stats) : IDisposable
{
    /// <summary>Merging this many triangles takes about as long as a draw call does.</summary>
    const int MostTrianglesToMerge = 400;

    /// <summary>A software driver's threads paint what was flushed while this one prepares the next triangles.</summary>
    const int TrianglesPerFlush = 4000;

    readonly GpuCache<Mesh, ResidentMesh> residents = new(() => new(gl));
    readonly List<Material> materials = [];
    readonly List<Drawable> still = [];
    readonly List<Drawable> moving = [];
    int[] sifted = [];
    int unflushed;

    /// <summary>
    /// Draws one material after another, and of each what casts a shadow before what does not, and the small things
    /// before the large, since the first stand on the others and hide parts of them. Of hidden pixels only the depth
    /// test is paid.
    /// </summary>
    public void DrawByMaterial(ReadOnlySpan<Drawable> drawables, IPassBinder pass, in Viewpoint view, KeptRuns runs)
    {
        runs.Begin();
        materials.Clear();
        foreach (ref readonly var drawable in drawables)
            if (!materials.Contains(drawable.Material))
                materials.Add(drawable.Material);

        foreach (var material in materials)
        {
            pass.Bind(material);
            foreach (var casting in (ReadOnlySpan<bool>)[true, false])
            {
                still.Clear();
                moving.Clear();
                foreach (ref readonly var drawable in drawables)
                    if (drawable.Material == material && drawable.CastsShadow == casting && IsWorthMerging(drawable))
                        (runs.StoodStill(drawable, view) ? still : moving).Add(drawable);
                DrawRun(CollectionsMarshal.AsSpan(still), pass, view, runs);
                DrawRun(CollectionsMarshal.AsSpan(moving), pass, view, runs);

                foreach (ref readonly var drawable in drawables)
                    if (drawable.Material == material && drawable.CastsShadow == casting && !IsWorthMerging(drawable))
                        DrawResident(drawable, pass, view);
            }
        }
    }

    /// <summary>Draws in the given order, merging neighbours of one material.</summary>
    public void DrawInOrder(ReadOnlySpan<Drawable> drawables, IPassBinder pass, in Viewpoint view, KeptRuns runs)
    {
        runs.Begin();
        var start = 0;
        for (var i = 1; i <= drawables.Length; i++)
        {
            if (i < drawables.Length && drawables[i].Material == drawables[start].Material)
                continue;

            pass.Bind(drawables[start].Material);
            DrawRun(drawables[start..i], pass, view, runs);
            start = i;
        }
    }

    public void EndPicture()
    {
        residents.EndPicture();
        unflushed = 0;
    }

    public void Dispose() => residents.Dispose();

    public static Viewpoint SeenBy(in Drawable drawable, in Viewpoint view) =>
        view.For(drawable.Material).Within(drawable.Instance.Placement);

    /// <remarks>A mesh that has changed will change again, and only merging turns a mirrored one the right way out.</remarks>
    static bool IsWorthMerging(in Drawable drawable) =>
        drawable.Mesh.TriangleCount <= MostTrianglesToMerge
        || drawable.Mesh.Version > 1
        || drawable.Instance.IsMirrored;

    void DrawRun(ReadOnlySpan<Drawable> drawables, IPassBinder pass, in Viewpoint view, KeptRuns runs)
    {
        // An empty run keeps its place, so that the runs after it are still compared with their own predecessors.
        var kept = runs.Next();
        if (drawables.IsEmpty)
            return;

        kept.Refresh(drawables, view);
        if (!kept.Indices.IsEmpty)
            Draw(kept.Gpu, kept.Indices, Instance.AsItIs, kept.HasRings, pass);
    }

    void DrawResident(in Drawable drawable, IPassBinder pass, in Viewpoint view)
    {
        if (sifted.Length < drawable.Mesh.Indices.Length)
            sifted = new int[drawable.Mesh.Indices.Length];

        var resident = residents.Get(drawable.Mesh);
        if (resident.Faces.Sift(SeenBy(drawable, view), sifted) is { IsEmpty: false } indices)
            Draw(resident.Gpu, indices, drawable.Instance, resident.HasRings, pass);
    }

    void Draw(GpuMesh mesh, ReadOnlySpan<int> indices, in Instance instance, bool hasRings, IPassBinder pass)
    {
        pass.Place(instance, hasRings);
        mesh.Draw(indices);
        stats.CountDraw(indices.Length / 3);

        unflushed += indices.Length / 3;
        if (unflushed < TrianglesPerFlush)
            return;

        gl.Flush();
        unflushed = 0;
    }
}
