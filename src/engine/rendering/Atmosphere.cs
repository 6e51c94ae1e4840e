namespace Heartwood.Engine;

/// <summary>A scene's sun, sky and haze. The three lights are in linear light.</summary>
public sealed record Atmosphere
{
    /// <summary>The unit vector that points at the sun.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(-0.55f, 0.72f, -0.42f).Normalized;
    public Vector3 SunLight { get; init; } = new(0.78f, 0.66f, 0.46f);
    public Vector3 SkyLight { get; init; } = new(0.42f, 0.52f, 0.68f);
    public Vector3 GroundLight { get; init; } = new(0.40f, 0.35f, 0.30f);

    public Color Sky { get; init; } = Color.Hex(0x62BDF0);
    public Color Horizon { get; init; } = Color.Hex(0xDDF3F4);

    /// <summary>Between these distances from the camera, things fade into the horizon's colour.</summary>
    public float FogStart { get; init; } = 25;
    public float FogEnd { get; init; } = 190;

    /// <summary>How far from the camera shadows reach at least; from a high camera they reach further.</summary>
    public float ShadowDistance { get; init; } = 35;
}
