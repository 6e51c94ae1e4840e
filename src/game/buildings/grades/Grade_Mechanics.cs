namespace Heartwood.Game;

/// <summary>A processing building: each level is a recipe that the player carries out in a scene.</summary>
public sealed partial class Grade_Mechanics : CellGrade
{
    public required Sprite iconForMarker { get; init; }
    public required TypeScene typeScene { get; init; }

    /// <summary>Further recipes, offered when the input of the last level can't be paid. They need no construction.</summary>
    public IReadOnlyList<UpgradeData_Mechanics> variants { get; init; } = [];

    /// <summary>The timer of automatic production; without it nothing is produced on the state's map.</summary>
    public UI_MapCellWidget? additionalWidget { get; init; }
    public required UI_MapCellWidget widget_for_construction { get; init; }

    UpgradeData_Mechanics? FirstRecipe => GetUpgrade(0) as UpgradeData_Mechanics;

    bool AwaitsFirstConstruction => SavedIndex == 0 && !IsLastUpgradeCompleted() && !IsLastUpgradeProcessed();

    public bool OutputContainsResource(ResourceID resourceID) =>
        FirstRecipe?.outputResources.ContainsResource(resourceID) == true;

    public ResourceID GetMainInputResourceID() =>
        FirstRecipe?.inputResources.FirstOrDefault(entry => entry.resource.id.IsStock())?.resource.id
        ?? ResourceID.Coin;

    /// <summary>The first output that isn't money, or else the first.</summary>
    public static SO_Resource? GetMainOutputResourceData(UpgradeData_Mechanics recipe)
    {
        var outputs = recipe.outputResources.list;
        return (
            outputs.Find(static entry => !entry.resource.id.IsMonetaryUnit()) ?? outputs.FirstOrDefault()
        )?.resource;
    }

    /// <summary>The step of the main chain that its first recipe carries out; none for a side product.</summary>
    [Dormant("The kind of the building's scenes, for the map's lookup of a scene's kind by name, which nothing asks.")]
    public TypeScene GetTypeScenes() =>
        OutputContainsResource(ResourceID.Log) ? TypeScene.BranchRemoving
        : OutputContainsResource(ResourceID.CleanLog) ? TypeScene.BarkRemoving
        : OutputContainsResource(ResourceID.Balk) ? TypeScene.CreatingBars
        : OutputContainsResource(ResourceID.Slice) ? TypeScene.CuttingWoodenSlices
        : TypeScene.None;

    [Dormant("Whether a scene is the building's, for the map's lookup of a scene's kind by name, which nothing asks.")]
    public bool ContainsScene(string sceneName) =>
        upgradeLine.OfType<UpgradeData_Mechanics>().Concat(variants).Any(recipe => recipe.scenes.Contains(sceneName));

    public override void UpdateConditions()
    {
        additionalWidget?.Node.Active = false;
        widget_for_construction.Node.Active = false;
        if (FactoryDone())
        {
            // The building offers nothing any more: the cell's own tap would still hold the last offer.
            cell.widget.Node.Active = false;
            cell.SetClickCellAction(null);
            StopRoutines();
            return;
        }

        if (TryAdvance() || !IsPurchased())
            return;

        cell.widget.SetSpecMechanicsView(iconForMarker);
        SavedLevel?.CheckCompletedState(widget_for_construction);
        widget_for_construction.SetMiniBlock(true, SavedIndex == 0);
        InitAutomaticMode();

        if (ChooseOffer() is { } offer)
            BindTap(offer);
        else
            cell.widget.Node.Active = false;
    }

    public override UI_MapCellWidget GetConstructionWidget() => widget_for_construction;

    public override void Invoke_CheckUpgrade() => widget_for_construction.InvokeClickAction_Open();

    public override void Invoke_CheckInput()
    {
        if (AwaitsFirstConstruction)
            widget_for_construction.InvokeClickAction_Open();
        cell.widget.InvokeClickAction_Open();
    }

    public override void ActivateInputWidget(bool focus)
    {
        if (AwaitsFirstConstruction)
            ActivateConstructionWidget(focus);
        else
            cell.ActivateWidget(focus);
    }

    public override void ActivateConstructionWidget(bool focus) => widget_for_construction.Reveal(focus);

    protected override void OnChangeResourcesState() => UpdateConditions();
}
