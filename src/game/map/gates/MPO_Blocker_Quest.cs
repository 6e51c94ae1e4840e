namespace Heartwood.Game;

/// <summary>Blocks its cell until a quest is completed.</summary>
public sealed class MPO_Blocker_Quest : MPO_Blocker_Base
{
    public required Quest_Base quest { get; init; }

    public override bool IsActive() => !quest.IsCompleted();

    protected override void OnStart() => Listen(EventSignal.ChangeQuestState, CheckCompletedQuest);

    void CheckCompletedQuest() => ReleaseWhenDone();
}
