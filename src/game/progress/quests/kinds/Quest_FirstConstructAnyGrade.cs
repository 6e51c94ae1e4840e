namespace Heartwood.Game;

/// <summary>Finish the first stage of so many construction sites.</summary>
public sealed class Quest_FirstConstructAnyGrade : AnyGradeQuest
{
    protected override MapGrade? Candidate => MapManager.Instance?.CanFirstConstructAnyGrade();

    public override int GetCompleteCount() => Achievements.quest_completed_first_construct;

    protected override string? StateWithWork(GameManager game) => game.CanFirstConstructAnyGrade_InPurchasedStates();
}
