namespace Heartwood.Game;

/// <summary>Take a prize in a tournament.</summary>
public sealed class Quest_PlayTournament : MilestoneQuest
{
    public override int GetCompleteCount() => Achievements.tournament_completed ? 1 : 0;

    public override void HelperAnalysis() => PointAtButton(hub => hub.helpHandTournamentButton);
}
