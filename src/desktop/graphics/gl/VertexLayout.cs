using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>Tells the bound vertex array how to read the bound buffer.</summary>
static unsafe class VertexLayout
{
    /// <summary>Describes a struct made only of floats, as attributes of the given widths in the order of its fields.</summary>
    public static void Describe<T>(GL gl, ReadOnlySpan<int> widths)
    {
        var location = 0u;
        var offset = 0;
        foreach (var width in widths)
        {
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(
                location++,
                width,
                VertexAttribPointerType.Float,
                false,
                (uint)Unsafe.SizeOf<T>(),
                (void*)offset
            );
            offset += width * sizeof(float);
        }

        if (offset != Unsafe.SizeOf<T>())
            throw new ArgumentException($"The widths do not add up to a {typeof(T).Name}.", nameof(widths));
    }
}
