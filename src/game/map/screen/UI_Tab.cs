namespace Heartwood.Game;

/// <summary>One tab of the building window: its page, and whatever else comes and goes with it.</summary>
public sealed class UI_Tab : Component
{
    public required UI_Page_Base page { get; init; }
    public IReadOnlyList<Node> activateObjects { get; init; } = [];
    public IReadOnlyList<Node> deactivateObjects { get; init; } = [];

    public void OnTab() => Switch(true);

    public void OffTab() => Switch(false);

    void Switch(bool on)
    {
        deactivateObjects.SetActive(!on);
        activateObjects.SetActive(on);
        page.Node.Active = on;
    }
}
