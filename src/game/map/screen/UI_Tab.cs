namespace Heartwood.Game;

/// <summary>One tab of the building window: its page, and whatever else comes and goes with it.</summary>
public sealed class UI_Tab : Component
{
    public required UI_Page_Base page { get; init; }

    /// <summary>Always holds the page, which comes and goes with the tab.</summary>
    public List<Node> activateObjects { get; init; } = [];
    public IReadOnlyList<Node> deactivateObjects { get; init; } = [];

    public void OnTab()
    {
        ListPage();
        deactivateObjects.SetActive(false);
        activateObjects.SetActive(true);
    }

    public void OffTab()
    {
        ListPage();
        deactivateObjects.SetActive(true);
        activateObjects.SetActive(false);
    }

    protected override void OnWake() => ListPage();

    void ListPage()
    {
        if (!activateObjects.Contains(page.Node))
            activateObjects.Add(page.Node);
    }
}
