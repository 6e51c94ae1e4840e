namespace Heartwood.Game;

/// <summary>Makes the slot on its node a button that tells where the slot's resource comes from.</summary>
public sealed class UI_ResourceHelperButton : Component
{
    public required Button button { get; init; }

    /// <summary>A text that the card tells as the stock; without one it tells the resource's name.</summary>
    public Label? parentText { get; init; }
    public bool use_cheat { get; init; } = true;

    /// <summary>With cheats on, adds one of the slot's resource to the warehouse.</summary>
    public void TestAddingResource()
    {
        if (use_cheat && GameManager.Current.OnCheats && Get<UI_InfoSlot>() is { } slot)
            MapGrade.warehouse?.Test_FilledResource(slot.GetIcon());
    }

    protected override void OnStart() => button.OnClick = Explain;

    void Explain()
    {
        SoundsManager.ClickSound();
        if (UI_Map_MainManager.GetResourceData(Get<UI_InfoSlot>()?.GetIcon()) is not { } resource)
            return;

        if (resource.id == ResourceID.Energy)
        {
            // Opening the energy information closes the map's boxes.
            UI_GlobalManager.Instance?.OpenEnergyInfo();
            return;
        }

        Quest_CollectResources.OpenResourcesByAdsWindow(resource.id, parentText?.Text ?? resource.ui_name);
        TestAddingResource();
    }
}
