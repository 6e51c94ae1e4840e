namespace Heartwood.Game;

/// <summary>Fell and haul on a logging cell that is given away. It starts a new game, and pays nothing itself.</summary>
public sealed class Quest_CompleteCorScene1 : Quest_Base
{
    public required MPO_Scene mpo_scene { get; init; }

    MapCell? Cell => MapManager.Instance?.GetCellBySceneName(mpo_scene.SceneName);

    public override void CheckCompletedState(int index)
    {
        base.CheckCompletedState(index);
        if (!IsCompletedReward())
            ApplyReward(index, 0);
    }

    public override void ApplyReward(int index, float add_percent) => CloseWithoutPayment(index);

    public override void HelperAnalysis()
    {
        if (Cell is { } cell)
            cell.OnCellClick();
        else if (!mpo_scene.IsCompleted())
            mpo_scene.ClickOpen();
        else if (!mpo_scene.IsRewardCompleted() && mpo_scene.myCell?.widget is { } widget)
            mpo_scene.ClickCheckReward(widget);
    }

    /// <summary>A level that names no scene is never played through.</summary>
    protected override bool IsMet() => mpo_scene.SceneName.Length > 0 && mpo_scene.IsRewardCompleted();

    protected override void ShowTarget(bool focus) => Cell?.ActivateWidget(focus);

    protected override void Play()
    {
        if (!mpo_scene.IsPurchased())
            mpo_scene.ForceBuyObject();
        HelperAnalysis();
    }
}
