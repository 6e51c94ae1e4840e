namespace Heartwood.Engine;

/// <summary>Gives its scene an atmosphere.</summary>
public sealed class Weather : Component
{
    public static Atmosphere Fair { get; } = new();

    public required Atmosphere Atmosphere { get; set; }
}
