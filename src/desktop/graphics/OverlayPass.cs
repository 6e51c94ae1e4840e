/*
 * Uploads all of the interface's corners once a picture and then draws each batch as a range of
 * one shared index buffer. Draw sets the state, has ProvideIndices make sure there are enough
 * indices, and for each batch sets the clip area and fetches the texture from the cache. The blend
 * function isn't set here, only switched on, so it has to be in place beforehand.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Heartwood.Engine.Texture;

namespace Heartwood.Desktop;

/// <summary>Draws the interface's quads over the world, one call to a batch.</summary>
sealed unsafe class OverlayPass : IDisposable
{
    const int IndicesPerQuad = 6;

    readonly GL gl;
    readonly FrameStats stats;
    readonly ShaderProgram program;
    readonly GpuCache<Texture, GpuTexture> textures;
    readonly GpuBuffer corners;
    readonly GpuBuffer indices;
    /// <summary>
    /// Main memory's copy of the index buffer. It only grows, since the pattern for a quad depends
    /// on nothing but its number.
    /// </summary>
    readonly List<int> quadIndices = [];
    readonly uint vertexArray;

    public OverlayPass(GL gl, FrameStats stats)
    {
        this.gl = gl;
        this.stats = stats;
        program = new(gl, "overlay");
        textures = new(() => new(gl, tiled: false));
        corners = new(gl, BufferTargetARB.ArrayBuffer, BufferUsageARB.StreamDraw);
        indices = new(gl, BufferTargetARB.ElementArrayBuffer, BufferUsageARB.StaticDraw);

        vertexArray = gl.GenVertexArray();
        gl.BindVertexArray(vertexArray);
        // The layout refers to whichever array buffer is bound when it is described, so the
        // corners must be bound first.
        corners.Bind();
        VertexLayout.Describe<DrawList.Corner>(gl, [2, 2, 4]);
    }

    /// <summary>
    /// Depth testing and culling are left off and blending on, so whatever draws next must set the
    /// state it needs.
    /// </summary>
    public void Draw(DrawList list, RenderTarget target)
    {
        target.Bind();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        gl.Enable(EnableCap.ScissorTest);
        program.Use();
        program.Set("canvasSize", Screen.Size);

        // The index buffer's binding is part of the vertex array, so this must come before
        // ProvideIndices, whose first upload attaches it.
        gl.BindVertexArray(vertexArray);
        corners.Fill(list.Corners);
        ProvideIndices(list.Corners.Length / 4);
        foreach (var batch in list.Batches)
        {
            Clip(batch.Clip, target.Size);
            textures.Get(batch.Texture).Bind();
            // The last argument is an offset in bytes: a batch whose first quad is 3 starts at 3 *
            // 6 * 4 = 72.
            gl.DrawElements(
                PrimitiveType.Triangles,
                (uint)(batch.QuadCount * IndicesPerQuad),
                DrawElementsType.UnsignedInt,
                (void*)(batch.FirstQuad * IndicesPerQuad * sizeof(int))
            );
            stats.CountDraw(batch.QuadCount * 2);
        }

        // Left on, the scissor would also cut off later clears and blits.
        gl.Disable(EnableCap.ScissorTest);
        textures.EndPicture();
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        indices.Dispose();
        corners.Dispose();
        textures.Dispose();
        program.Dispose();
    }

    void ProvideIndices(int quads)
    {
        var provided = quadIndices.Count / IndicesPerQuad;
        if (provided >= quads)
            return;

        // Going from one quad to two starts at corner 4 and adds 4, 5, 6, 4, 6, 7.
        for (var first = provided * 4; first < quads * 4; first += 4)
            quadIndices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        // Fill replaces the whole buffer, so the complete list is sent and not just the new part.
        indices.Fill<int>(CollectionsMarshal.AsSpan(quadIndices));
    }

    /// <summary>
    /// Turns an area of the canvas into pixels of the target. The edges are rounded, not the size,
    /// so areas that share an edge meet without a gap: at scale 1.2, 11 to 21 becomes 13 to 25. A
    /// negative extent is raised to zero, as the cast to uint would otherwise make it huge.
    /// </summary>
    void Clip(Rect area, PixelSize size)
    {
        var visible = area.Intersection(Screen.Rect);
        var scale = new Vector2(size.Width, size.Height) / Screen.Size;
        var min = Vector2.Round(visible.Min * scale);
        var extent = Vector2.Max(Vector2.Round(visible.Max * scale) - min, Vector2.Zero);
        gl.Scissor((int)min.X, (int)min.Y, (uint)extent.X, (uint)extent.Y);
    }
}
