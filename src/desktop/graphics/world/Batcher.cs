using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>
/// Draws many things in few calls, and only their faces that can be seen. Large meshes stay with the driver; the rest are
/// merged afresh for every picture.
/// </summary>
sealed class Batcher(GL gl, FrameStats stats) : IDisposable
{
    /// <summary>Merging this many triangles takes about as long as a draw call does.</summary>
    const int MostTrianglesToMerge = 400;

    /// <summary>A software driver's threads paint what was flushed while this one prepares the next triangles.</summary>
    const int TrianglesPerFlush = 4000;

    readonly GpuCache<Mesh, ResidentMesh> residents = new(() => new(gl));
    readonly GpuMesh stream = new(gl, BufferUsageARB.StreamDraw);
    readonly MergedGeometry merged = new();
    readonly List<Material> materials = [];
    int[] sifted = [];
    int unflushed;

    /// <summary>
    /// Draws one material after another, and of each what casts a shadow before what does not, and the small things
    /// before the large, since the first stand on the others and hide parts of them. Of hidden pixels only the depth
    /// test is paid.
    /// </summary>
    public void DrawByMaterial(ReadOnlySpan<Drawable> drawables, IPassBinder pass, in Viewpoint view)
    {
        materials.Clear();
        foreach (ref readonly var drawable in drawables)
            if (!materials.Contains(drawable.Material))
                materials.Add(drawable.Material);

        foreach (var material in materials)
        {
            pass.Bind(material);
            foreach (var casting in (ReadOnlySpan<bool>)[true, false])
            {
                foreach (ref readonly var drawable in drawables)
                    if (drawable.Material == material && drawable.CastsShadow == casting && IsWorthMerging(drawable))
                        Merge(drawable, view);
                DrawMerged(pass);

                foreach (ref readonly var drawable in drawables)
                    if (drawable.Material == material && drawable.CastsShadow == casting && !IsWorthMerging(drawable))
                        DrawResident(drawable, pass, view);
            }
        }
    }

    /// <summary>Draws in the given order, merging neighbours of one material.</summary>
    public void DrawInOrder(ReadOnlySpan<Drawable> drawables, IPassBinder pass, in Viewpoint view)
    {
        Material? bound = null;
        foreach (ref readonly var drawable in drawables)
        {
            if (drawable.Material != bound)
            {
                DrawMerged(pass);
                pass.Bind(bound = drawable.Material);
            }

            Merge(drawable, view);
        }

        DrawMerged(pass);
    }

    public void EndPicture()
    {
        residents.EndPicture();
        unflushed = 0;
    }

    public void Dispose()
    {
        stream.Dispose();
        residents.Dispose();
    }

    /// <remarks>A mesh that has changed will change again, and only merging turns a mirrored one the right way out.</remarks>
    static bool IsWorthMerging(in Drawable drawable) =>
        drawable.Mesh.TriangleCount <= MostTrianglesToMerge
        || drawable.Mesh.Version > 1
        || drawable.Instance.IsMirrored;

    static Viewpoint SeenBy(in Drawable drawable, in Viewpoint view) =>
        view.For(drawable.Material).Within(drawable.Instance.Placement);

    void Merge(in Drawable drawable, in Viewpoint view) =>
        merged.Add(drawable.Mesh, drawable.Instance, SeenBy(drawable, view));

    void DrawMerged(IPassBinder pass)
    {
        if (merged.Indices.IsEmpty)
            return;

        stream.Fill(merged.Vertices);
        Draw(stream, merged.Indices, Instance.AsItIs, merged.HasRings, pass);
        merged.Clear();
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
