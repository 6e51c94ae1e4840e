namespace Heartwood.Game;

/// <summary>A lamp that goes dark when any wire snaps.</summary>
public sealed class LightObject : Component
{
    /// <summary>Every lamp that has woken and is not destroyed, hidden ones too.</summary>
    static readonly PerLaunch<List<LightObject>> lightObjects = new(static () => []);

    public required Renderer meshLamp { get; init; }
    public Material? darkMaterial { get; init; }
    public IReadOnlyList<Node> disableObjects { get; init; } = [];

    public static void OffAllLightObjects()
    {
        foreach (var lamp in lightObjects.Value)
            lamp.OffLight();
    }

    public void OffLight()
    {
        meshLamp.Material = darkMaterial ?? meshLamp.Material;
        disableObjects.SetActive(false);
    }

    protected override void OnWake() => lightObjects.Value.Add(this);

    protected override void OnDestroy() => lightObjects.Value.Remove(this);
}
