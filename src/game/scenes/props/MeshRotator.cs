namespace Heartwood.Game;

/// <summary>Scrolls the texture of a renderer, which it gives a copy of its material of its own.</summary>
public sealed class MeshRotator : Component
{
    public required MeshRenderer mesh { get; init; }

    /// <summary>Repeats of the texture a second, in u and v.</summary>
    public Vector2 rotationSpd { get; set; }

    protected override void OnStart() => mesh.Material = mesh.Material with { };

    protected override void OnUpdate() => mesh.Material.TextureOffset += rotationSpd * Time.Delta;
}
