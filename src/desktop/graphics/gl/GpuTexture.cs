/*
 * Keeps one driver texture in step with its source by comparing version numbers. The first Refresh
 * creates the storage and uploads everything, later ones send only the changed rows, and an
 * unchanged version costs nothing. Refresh doesn't bind in that last case, so callers must call
 * Bind before drawing.
 */
using Silk.NET.OpenGL;
using Texture = Heartwood.Engine.Texture;

namespace Heartwood.Desktop;

/// <summary>A texture in the driver's memory.</summary>
/// <param name="tiled">For surfaces in the world, which repeat and are seen from afar; not for atlases.</param>
sealed class GpuTexture(GL gl, bool tiled) : IGpuCopy<Texture>
{
    const TextureTarget Target = TextureTarget.Texture2D;

    readonly uint handle = gl.GenTexture();
    /// <summary>
    /// Null until the first upload, which is how Refresh tells creating from updating.
    /// </summary>
    int? version;

    public void Bind() => gl.BindTexture(Target, handle);

    public void Refresh(Texture source)
    {
        if (version == source.Version)
            return;

        Bind();
        if (version is { } copied)
            Update(source, source.RowsChangedSince(copied));
        else
            Create(source);

        version = source.Version;
        // The smaller levels are derived from the full image, so they go stale with each upload
        // and are rebuilt.
        if (tiled)
            gl.GenerateMipmap(Target);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    /// <summary>
    /// Writes into the existing storage, so the source must keep its size. Rows are sent at full
    /// width: at width 256, row 10 starts at pixel 2560.
    /// </summary>
    void Update(Texture source, (int First, int Count) rows) =>
        gl.TexSubImage2D<uint>(
            Target,
            0,
            0,
            rows.First,
            (uint)source.Width,
            (uint)rows.Count,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            source.Pixels.AsSpan(rows.First * source.Width)
        );

    void Create(Texture source)
    {
        gl.TexImage2D<uint>(
            Target,
            0,
            InternalFormat.Rgba8,
            (uint)source.Width,
            (uint)source.Height,
            0,
            PixelFormat.Rgba,
            PixelType.UnsignedByte,
            source.Pixels
        );

        var wrap = tiled ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Target, TextureParameterName.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, TextureParameterName.TextureWrapT, (int)wrap);
        // OpenGL's default filter expects mipmaps, and an untiled texture has none, so it would be
        // incomplete without this.
        gl.TexParameter(
            Target,
            TextureParameterName.TextureMinFilter,
            (int)(tiled ? GLEnum.LinearMipmapLinear : GLEnum.Linear)
        );
    }
}
