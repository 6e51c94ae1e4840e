/*
 * Shades surfaces with one of three variants of the same shader: plain, ringed or textured.
 * BeginPicture gives all three the camera, light and shadow values; after that Bind sets the state
 * for a material, and Place picks the variant for an instance and sets its matrices and tint. The
 * fields `material` and `bound` carry the choice from one call to the next, so Bind has to come
 * before Place.
 */
using Silk.NET.OpenGL;
using Texture = Heartwood.Engine.Texture;

namespace Heartwood.Desktop;

/// <summary>
/// Lights, shadows and fogs the surfaces that the camera sees. Growth rings cost every pixel that is drawn, so only what
/// has cut wood in it is drawn with them.
/// </summary>
sealed class SurfaceShading(GL gl, Quality quality) : IPassBinder, IDisposable
{
    readonly ShaderProgram plain = Compile(gl, quality);
    readonly ShaderProgram ringed = Compile(gl, quality, "RINGS");
    readonly ShaderProgram textured = Compile(gl, quality, "TEXTURED");
    readonly GpuCache<Texture, GpuTexture> textures = new(() => new(gl, tiled: true));
    Material? material;
    ShaderProgram? bound;

    public void BeginPicture(Camera camera, Atmosphere atmosphere, SunView sun)
    {
        // Uniforms belong to a program, so each variant needs its own copy, whichever of them the
        // picture ends up using.
        foreach (var program in (ReadOnlySpan<ShaderProgram>)[plain, ringed, textured])
        {
            program.Use();
            program.Set("worldToClip", camera.View * camera.Projection);
            program.Set("eye", camera.Node.Position);
            program.Set("sunDirection", atmosphere.SunDirection);
            program.Set("sunLight", atmosphere.SunLight);
            program.Set("skyLight", atmosphere.SkyLight);
            program.Set("groundLight", atmosphere.GroundLight);
            program.Set("horizon", atmosphere.Horizon);
            program.Set("fogRange", new Vector2(atmosphere.FogStart, atmosphere.FogEnd));
            program.Set("worldToSun", sun.WorldToClip);
            program.Set("shadowDistance", sun.Reach);
            program.Set("shadowTexelSize", sun.TexelSize);
            program.SetTextureUnit("shadowMap", ShadowPass.MapUnit);
        }
    }

    public void Bind(Material material)
    {
        this.material = material;
        // Forgetting the program makes the next Place set the material's uniforms again.
        // Otherwise, of two plain materials in a row, the second would be drawn with the first
        // one's `unlit`.
        bound = null;
        if (material.Texture is { } texture)
            textures.Get(texture).Bind();

        gl.Switch(EnableCap.CullFace, !material.DoubleSided);
        gl.Switch(EnableCap.Blend, material.Transparent);
        gl.Switch(EnableCap.DepthTest, !material.OnTop);
        // See-through surfaces leave no depth, so they do not hide what is drawn behind them
        // later.
        gl.DepthMask(!material.Transparent);
    }

    public void Place(in Instance instance, bool hasRings)
    {
        if (material is null)
            return;

        // Texture wins over rings: a textured material is drawn without them even if `hasRings` is
        // true.
        var program =
            material.Texture is not null ? textured
            : hasRings ? ringed
            : plain;
        if (program != bound)
        {
            bound = program;
            program.Use();
            program.Set("unlit", material.Unlit ? 1 : 0);
            program.Set("transparent", material.Transparent ? 1 : 0);
            program.Set("doubleSided", material.DoubleSided ? 1 : 0);
            if (program == textured)
                program.Set("textureOffset", material.TextureOffset);
        }

        program.Set("placement", instance.Placement);
        program.Set("turnNormal", instance.NormalMatrix);
        program.Set("tint", instance.Tint.ToVector());
    }

    public void EndPicture() => textures.EndPicture();

    public void Dispose()
    {
        textures.Dispose();
        textured.Dispose();
        ringed.Dispose();
        plain.Dispose();
    }

    static ShaderProgram Compile(GL gl, Quality quality, params string[] features) =>
        new(gl, "surface", quality.WideShadowFilter ? ["WIDE_SHADOW_FILTER", .. features] : features);
}
