namespace Heartwood.Game;

/// <summary>Finish so many stages that are not the first of a site.</summary>
public sealed class Quest_UpgradeAnyGrade : AnyGradeQuest
{
    protected override MapGrade? Candidate => MapManager.Instance?.CanUpgradeAnyGrade();

    public override int GetCompleteCount() => Achievements.quest_completed_upgrades;

    protected override string? StateWithWork(GameManager game) => game.CanUpgradeAnyGrade_InPurchasedStates();
}
