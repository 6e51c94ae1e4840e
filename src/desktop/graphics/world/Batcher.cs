using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>
/// Draws many things in few calls. Large and often repeated meshes stay with the driver and are instanced; the rest are
/// merged afresh for every picture.
/// </summary>
sealed class Batcher(GL gl, FrameStats stats) : IDisposable
{
    /// <summary>Merging this many vertices takes about as long as a draw call does.</summary>
    const int MostVerticesToMerge = 1500;

    readonly GpuCache<Mesh, GpuMesh> meshes = new(() => new(gl, BufferUsageARB.StaticDraw));
    readonly GpuMesh stream = new(gl, BufferUsageARB.StreamDraw);
    readonly MergedGeometry merged = new();
    readonly OrderedDictionary<(Mesh Mesh, Material Material), List<Instance>> groups = [];
    readonly Stack<List<Instance>> spareLists = [];
    readonly List<Material> materials = [];

    /// <summary>Queues something whose place in the order of drawing does not matter.</summary>
    public void Add(Mesh mesh, Material material, in Instance instance)
    {
        if (!groups.TryGetValue((mesh, material), out var instances))
        {
            groups.Add((mesh, material), instances = spareLists.TryPop(out var spare) ? spare : []);
            if (!materials.Contains(material))
                materials.Add(material);
        }

        instances.Add(instance);
    }

    /// <summary>Draws what is queued, one material after another.</summary>
    public void DrawQueued(IMaterialBinder binder, in Matrix4x4 worldToClip)
    {
        foreach (var material in materials)
        {
            binder.Bind(material);
            foreach (var (key, instances) in groups)
                if (key.Material == material && IsWorthMerging(key.Mesh, instances))
                    foreach (var instance in instances)
                        merged.Add(key.Mesh, instance);
            DrawMerged();

            foreach (var (key, instances) in groups)
                if (key.Material == material && !IsWorthMerging(key.Mesh, instances))
                    stats.CountDraw(meshes.Get(key.Mesh).Draw(CollectionsMarshal.AsSpan(instances), worldToClip));
        }

        foreach (var (_, instances) in groups)
        {
            instances.Clear();
            spareLists.Push(instances);
        }

        groups.Clear();
        materials.Clear();
    }

    /// <summary>Draws in the given order, merging neighbours of one material.</summary>
    public void DrawInOrder(ReadOnlySpan<Drawable> drawables, IMaterialBinder binder)
    {
        Material? bound = null;
        foreach (ref readonly var drawable in drawables)
        {
            if (drawable.Material != bound)
            {
                DrawMerged();
                binder.Bind(bound = drawable.Material);
            }

            merged.Add(drawable.Mesh, drawable.Instance);
        }

        DrawMerged();
    }

    public void EndPicture() => meshes.EndPicture();

    public void Dispose()
    {
        stream.Dispose();
        meshes.Dispose();
    }

    /// <remarks>Only merging can turn a mirrored mesh's faces the right way out.</remarks>
    static bool IsWorthMerging(Mesh mesh, List<Instance> instances) =>
        mesh.Vertices.Length * instances.Count <= MostVerticesToMerge
        || instances.Exists(static instance => instance.IsMirrored);

    void DrawMerged()
    {
        if (merged.Indices.IsEmpty)
            return;

        stream.Fill(merged.Vertices, merged.Indices);
        stats.CountDraw(stream.Draw([Instance.AsItIs], Matrix4x4.Identity));
        merged.Clear();
    }
}
