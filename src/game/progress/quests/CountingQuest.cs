namespace Heartwood.Game;

/// <summary>
/// A quest that counts from the moment it becomes current. A state has one set of running counters, so the quest first
/// claims them, and only one such quest may be current at a time.
/// </summary>
public abstract class CountingQuest : Quest_Base
{
    protected bool HoldsCounters => Data.DeltaQuestID() == GetID();

    /// <summary>Claims the counters unless the quest holds them. A test that had to claim them fails.</summary>
    protected bool IsCounting()
    {
        if (HoldsCounters)
            return true;

        Data.SetDeltaQuestID(GetID());
        ResetCounter();
        Data.SaveData();
        return false;
    }

    protected abstract void ResetCounter();
}
