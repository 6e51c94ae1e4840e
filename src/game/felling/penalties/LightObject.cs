namespace Heartwood.Game;

/// <summary>A lamp that goes dark when any wire snaps.</summary>
public sealed class LightObject : Component
{
    public required Renderer meshLamp { get; init; }
    public Material? darkMaterial { get; init; }
    public IReadOnlyList<Node> disableObjects { get; init; } = [];

    public static void OffAllLightObjects()
    {
        foreach (var lamp in Scene.FindAll<LightObject>())
            lamp.OffLight();
    }

    public void OffLight()
    {
        meshLamp.Material = darkMaterial ?? meshLamp.Material;
        disableObjects.SetActive(false);
    }
}
