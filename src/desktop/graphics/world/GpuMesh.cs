using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>A mesh in the driver's memory.</summary>
sealed unsafe class GpuMesh : IGpuCopy<Mesh>
{
    const int FewestTrianglesToSplit = 2000;
    const uint FirstInstanceLocation = 5;

    readonly GL gl;
    readonly uint vertexArray;
    readonly GpuBuffer vertices;
    readonly GpuBuffer indices;
    readonly GpuBuffer instances;
    readonly List<uint> runLengths = [];
    readonly List<nint> runOffsets = [];
    MeshChunks.Chunk[] chunks = [];
    int indexCount;
    int? version;

    public GpuMesh(GL gl, BufferUsageARB usage)
    {
        this.gl = gl;
        vertices = new(gl, BufferTargetARB.ArrayBuffer, usage);
        indices = new(gl, BufferTargetARB.ElementArrayBuffer, usage);
        instances = new(gl, BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);

        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertices.Bind();
        VertexLayout.Describe<Vertex>(gl, firstLocation: 0, [3, 3, 4, 2, 1]);
        instances.Bind();
        VertexLayout.Describe<Instance>(gl, FirstInstanceLocation, [4, 4, 4, 4, 4], perInstance: true);
    }

    public void Refresh(Mesh source)
    {
        if (version == source.Version)
            return;

        // A mesh that has changed once will change again, and is not worth splitting.
        if (version is null && source.TriangleCount >= FewestTrianglesToSplit)
        {
            var split = MeshChunks.Split(source);
            Fill(source.Vertices, split.Indices);
            chunks = split.Chunks;
        }
        else
        {
            Fill(source.Vertices, source.Indices);
        }

        version = source.Version;
    }

    public void Fill(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices)
    {
        gl.BindVertexArray(vertexArray);
        vertices.Fill(newVertices);
        indices.Fill(newIndices);
        indexCount = newIndices.Length;
        chunks = [];
    }

    /// <summary>Draws all the appearances in one call.</summary>
    /// <returns>The number of triangles drawn.</returns>
    public int Draw(ReadOnlySpan<Instance> appearances, in Matrix4x4 worldToClip)
    {
        gl.BindVertexArray(vertexArray);
        instances.Fill(appearances);
        if (appearances is [var only] && chunks.Length > 0)
            return DrawVisibleChunks(new Frustum(only.Placement * worldToClip));

        gl.DrawElementsInstanced(
            PrimitiveType.Triangles,
            (uint)indexCount,
            DrawElementsType.UnsignedInt,
            null,
            (uint)appearances.Length
        );
        return indexCount / 3 * appearances.Length;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        vertices.Dispose();
        indices.Dispose();
        instances.Dispose();
    }

    int DrawVisibleChunks(in Frustum frustum)
    {
        runLengths.Clear();
        runOffsets.Clear();
        var (drawn, runEnd) = (0, -1);
        foreach (ref readonly var chunk in chunks.AsSpan())
        {
            if (!frustum.Sees(chunk.Bounds))
                continue;

            if (chunk.FirstIndex != runEnd)
            {
                runOffsets.Add(chunk.FirstIndex * sizeof(int));
                runLengths.Add(0);
            }

            runLengths[^1] += (uint)chunk.IndexCount;
            runEnd = chunk.FirstIndex + chunk.IndexCount;
            drawn += chunk.IndexCount;
        }

        fixed (uint* lengths = CollectionsMarshal.AsSpan(runLengths))
        fixed (nint* offsets = CollectionsMarshal.AsSpan(runOffsets))
            gl.MultiDrawElements(
                PrimitiveType.Triangles,
                lengths,
                DrawElementsType.UnsignedInt,
                (void**)offsets,
                (uint)runLengths.Count
            );
        return drawn / 3;
    }
}
