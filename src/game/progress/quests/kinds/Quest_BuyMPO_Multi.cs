/*
 * Measures purchases as the current total of bought cells minus a total saved earlier, so
 * ResetCounter has to run before the count means anything. The quest line and the global task keep
 * separate baselines, one in Data and one in Achievements.
 */
namespace Heartwood.Game;

/// <summary>Buy so many more cells, or all that are left.</summary>
public sealed class Quest_BuyMPO_Multi : CountingQuest
{
    public int targetCount { get; init; } = 1;

    public static int CurrentCollectedCellsCount() => Data.PurchasedCellsCount();

    /// <summary>
    /// With 12 cells saved at the start and 15 bought now, the count is 3. It is 0 while the quest
    /// does not hold the counters.
    /// </summary>
    public override int GetCompleteCount() =>
        HoldsCounters ? CurrentCollectedCellsCount() - Data.GetQuestCollectedCells() : 0;

    public override int GetCompleteCount_GlobalTask() =>
        CurrentCollectedCellsCount() - Achievements.quest_old_collected_cells_count;

    public override int GetMaxCount() => targetCount;

    public override MapCell? TargetCell() => CellChoice.Licenses.Best;

    public override string ActionLabel() => BuyLicenseLabel;

    public override bool DoableTask() => GameManager.Current.CanPurchaseCell_InPurchasedStates() is not null;

    public override void HelperAnalysis()
    {
        if (!PointAtState(game => game.CanPurchaseCell_InPurchasedStates()))
            TargetCell()?.OnCellClick();
    }

    /// <summary>
    /// A target of 0 is never met. Without a map the comparison with true fails, so the count alone
    /// decides.
    /// </summary>
    protected override bool IsMet() =>
        targetCount != 0
        && IsCounting()
        && (GetCompleteCount() >= targetCount || MapManager.Instance?.AllCellsPurchased() == true);

    /// <summary>
    /// Running out of purchasable cells in the purchased states also ends the global task, whatever
    /// the count.
    /// </summary>
    protected override bool IsMet_GlobalTask() =>
        targetCount != 0 && (GetCompleteCount_GlobalTask() >= targetCount || !DoableTask());

    /// <summary>
    /// Saving the current total brings the count back to 0.
    /// </summary>
    protected override void ResetCounter() => Data.SetQuestOldCollectedCells(CurrentCollectedCellsCount());

    protected override void ShowTarget(bool focus)
    {
        if (GetCompleteCount() < targetCount)
            TargetCell()?.ActivateWidget(focus);
    }

    protected override void Play() => HelperAnalysis();
}
