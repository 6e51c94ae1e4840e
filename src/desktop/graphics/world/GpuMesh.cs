/*
 * Pairs a vertex buffer that Fill replaces with an index buffer that Draw uploads afresh on each
 * call, so the choice of triangles can change while the vertices stay.
 */
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>Vertices in the driver's memory, of which each call draws a choice of triangles.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    readonly GL gl;
    readonly uint vertexArray;
    readonly GpuBuffer vertices;
    readonly GpuBuffer indices;

    public GpuMesh(GL gl, BufferUsageARB usage)
    {
        this.gl = gl;
        vertices = new(gl, BufferTargetARB.ArrayBuffer, usage);
        indices = new(gl, BufferTargetARB.ElementArrayBuffer, BufferUsageARB.StreamDraw);

        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        vertices.Bind();
        // The attribute pointers capture the buffer bound at this moment, hence the Bind before.
        // The widths make 13 floats and must match Vertex in size, or Describe throws.
        VertexLayout.Describe<Vertex>(gl, [3, 3, 4, 2, 1]);
    }

    public void Fill(ReadOnlySpan<Vertex> newVertices) => vertices.Fill(newVertices);

    public void Draw(ReadOnlySpan<int> corners)
    {
        // Comes first because the element buffer binding is part of the bound vertex array's
        // state.
        gl.BindVertexArray(vertexArray);
        indices.Fill(corners);
        gl.DrawElements(PrimitiveType.Triangles, (uint)corners.Length, DrawElementsType.UnsignedInt, null);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        vertices.Dispose();
        indices.Dispose();
    }
}
