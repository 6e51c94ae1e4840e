namespace Heartwood.Game;

/// <summary>Finish so many scenes of one kind.</summary>
public sealed class Quest_PassScenes : CountingQuest
{
    public required TypeSceneCounter target { get; init; }

    /// <summary>The cells on which the kind is played, if it is played on cells.</summary>
    CellChoice? Cells =>
        target.type switch
        {
            TypeScene.Cor => CellChoice.Logging,
            TypeScene.Commercial => CellChoice.Commercial,
            _ => null,
        };

    /// <summary>Guidance knows the buildings of the main production chain only.</summary>
    bool HasBuilding => target.type is >= TypeScene.BranchRemoving and <= TypeScene.CuttingWoodenSlices;
    ResourceID Product => target.type == TypeScene.CreatingBars ? ResourceID.Balk : target.type.MainResourceID();

    public override int GetCompleteCount() => Data.QuestCompletedTypesCounters().GetCount(target.type);

    public override int GetCompleteCount_GlobalTask() =>
        Achievements.quest_completed_types_counters.GetCount(target.type);

    public override int GetMaxCount() => target.count;

    public override MapCell? TargetCell() => Quest_CollectResources.Cell_Resource(target.type.MainResourceID());

    public override SO_ResourcesSet? ActionPrice() => Cells?.Best?.PriceOfATap();

    public override bool DoableTask() =>
        GameManager.Current.CanCompleteScene_InPurchasedStates(target.type) is not null;

    public override void HelperAnalysis()
    {
        if (PointAtState(game => game.CanCompleteScene_InPurchasedStates(target.type)))
            return;

        Cells?.Best?.OnCellClick();
        if (HasBuilding)
            Quest_CollectResources.QuestHelperAnalysis_SpecMechanics(Product, focus: true, tap: true);
    }

    protected override bool IsMet()
    {
        if (!IsCounting())
            return false;

        // A logging cell is played only once, so the quest asks for no more than the cells that the map has left.
        if (target.type == TypeScene.Cor && MapManager.Instance is { } map)
            target.count = Math.Min(target.count, map.CountOpenOrLockedCorCell());
        return GetCompleteCount() >= target.count;
    }

    protected override bool IsMet_GlobalTask() =>
        Achievements.quest_completed_types_counters.CompareTypeData(target) || !DoableTask();

    protected override void ResetCounter() => Data.QuestCompletedTypesCounters().Clear();

    protected override void LightMarkers()
    {
        Cells?.LightMarkers(target.count - GetCompleteCount());
        if (HasBuilding)
            Quest_CollectResources.QuestCheckSignal_SpecMechanics(Product);
    }

    protected override void ShowTarget(bool focus)
    {
        Cells?.Best?.ActivateWidget(focus);
        if (HasBuilding)
            Quest_CollectResources.QuestHelperAnalysis_SpecMechanics(Product, focus, tap: false);
    }

    protected override void Play() => HelperAnalysis();
}
