namespace Heartwood.Engine;

/// <summary>How a surface is drawn. Its colour is the product of vertex colour, texture and the renderer's tint.</summary>
public sealed record Material
{
    public static Material Lit { get; } = new();
    public static Material Glowing { get; } = new() { Unlit = true };
    public static Material Glass { get; } = new() { Transparent = true };

    /// <summary>For lines, trails and markers: unlit, see-through and visible from both sides.</summary>
    public static Material Marker { get; } =
        new()
        {
            Unlit = true,
            Transparent = true,
            DoubleSided = true,
        };

    public Texture? Texture { get; init; }

    /// <summary>
    /// How far the texture is slid across the surface, in repeats. Only a renderer's own copy is ever moved, never a
    /// shared material.
    /// </summary>
    public Vector2 TextureOffset { get; set; }
    public bool Unlit { get; init; }

    /// <summary>Blended by alpha after everything opaque; casts no shadow.</summary>
    public bool Transparent { get; init; }
    public bool DoubleSided { get; init; }

    /// <summary>Drawn last and never hidden by what stands in front of it.</summary>
    public bool OnTop { get; init; }
}
