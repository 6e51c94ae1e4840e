/*
 * Follows one cell through buying, playing and hauling, reading its progress from a saved record
 * found by the pay object's ID. The type of scene_data decides which list holds that record, and
 * CheckLabels turns the record's state into the message shown. Completion and showing the target
 * both refresh that message first.
 */
namespace Heartwood.Game;

/// <summary>Buy, play and haul a logging or commercial cell, with a message for each step. It pays nothing itself.</summary>
public sealed class Quest_CompleteLevel : Quest_Base
{
    public string ui_helperMessage_Buy { get; init; } = "Buy license";
    public string ui_helperMessage_Complete { get; init; } = "Complete";
    public string ui_helperMessage_GetReward { get; init; } = "GetReward";
    public required MapPayObject_Base scene_data { get; init; }

    /// <summary>The trees must be hauled as well as felled.</summary>
    public bool full_complete { get; init; } = true;

    string Key => scene_data.GetID();

    /// <summary>The list that holds the cell's record; none for a cell on which nothing is played.</summary>
    List<ScenesSaveData>? Records =>
        scene_data switch
        {
            MPO_Scene => Data.PurchasedScenes(),
            MPO_CommercialScene => Data.PurchasedCommercialCells(),
            _ => null,
        };

    /// <summary>
    /// No record means the license is still to be bought, a completed record means the reward is
    /// waiting, and any other record means the level is still to be played. The message stays as it
    /// was without a GameManager or a record list.
    /// </summary>
    public void CheckLabels()
    {
        if (GameManager.Instance is null || Records is not { } records)
            return;

        ui_helperMessage =
            !records.ContainsScene(Key) ? ui_helperMessage_Buy
            : records.IsCompleted(Key) ? ui_helperMessage_GetReward
            : ui_helperMessage_Complete;
    }

    public override void ApplyReward(int index, float add_percent) => CloseWithoutPayment(index);

    public override MapCell? TargetCell() => MapManager.Instance?.GetCellByMPO(scene_data);

    /// <summary>
    /// A pay object with no record list compares null with false, which is not equal, and so gets
    /// the play label.
    /// </summary>
    public override string ActionLabel() => Records?.ContainsScene(Key) == false ? BuyLicenseLabel : PlayLabel;

    public override SO_ResourcesSet? ActionPrice() => TargetCell()?.PriceOfATap();

    public override void HelperAnalysis() => TargetCell()?.OnCellClick();

    /// <summary>
    /// Blocked once filling has started for the record, and also for a pay object that has no
    /// record list. A missing cell is logged as an error.
    /// </summary>
    public override bool ExecutionIsAvailable()
    {
        if (TargetCell() is not null)
            return Records?.IsStartFilling(Key) == false;

        Log.Error($"Нет ячейки с указанными данными см. scene_data в {Node.Name}");
        return false;
    }

    protected override void OnWake() => CheckLabels();

    protected override bool IsMet()
    {
        CheckLabels();
        // A level without a cell on the map counts as met before any record is read.
        if (TargetCell() is null)
            return true;

        // With full_complete the reward must have been completed; otherwise a completed record is
        // enough.
        return Records is { } records && (full_complete ? records.IsRewardCompleted(Key) : records.IsCompleted(Key));
    }

    protected override void ShowTarget(bool focus)
    {
        CheckLabels();
        TargetCell()?.ActivateWidget(focus);
    }

    protected override void Play() => HelperAnalysis();
}
