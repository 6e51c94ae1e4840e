using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>A large mesh that stays with the driver, and the index that tells which of its faces to draw.</summary>
sealed class ResidentMesh(GL gl) : IGpuCopy<Mesh>
{
    int? version;

    public GpuMesh Gpu { get; } = new(gl, BufferUsageARB.StaticDraw);
    public FaceIndex Faces { get; private set; } = new(new Mesh());
    public bool HasRings { get; private set; }

    public void Refresh(Mesh source)
    {
        if (version == source.Version)
            return;

        Gpu.Fill(source.Vertices);
        Faces = new(source);
        HasRings = MergedGeometry.AnyRings(source.Vertices);
        version = source.Version;
    }

    public void Dispose() => Gpu.Dispose();
}
