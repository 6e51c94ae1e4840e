using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>A block of vertices or indices in the driver's memory.</summary>
sealed class GpuBuffer(GL gl, BufferTargetARB target, BufferUsageARB usage) : IDisposable
{
    readonly uint handle = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, handle);

    /// <summary>Replaces the contents. The driver keeps the old ones for as long as earlier draws need them.</summary>
    public void Fill<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        Bind();
        gl.BufferData(target, items, usage);
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}
