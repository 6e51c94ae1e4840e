namespace Heartwood.Playtest;

/// <summary>Watches every frame of a session for what must never be, whatever the player does.</summary>
public sealed class Watchdog
{
    const float LongestLoadingSeconds = 20;
    const int FramesBetweenAudits = 2 * Time.FramesPerSecond;

    readonly Session session;
    (Runtime Launch, float At) lastInSight;

    public Watchdog(Session session)
    {
        this.session = session;
        lastInSight = (session.Runtime, session.Seconds);
        session.Stepped += Watch;
    }

    /// <summary>Checks, between two launches, that the store holds the save as the last one left it.</summary>
    public void CheckStored(PlayerData? save)
    {
        if (save is not { IsLoaded: true })
            return;

        using var store = session.OpenStore();
        CheckReloads(save, store.GetString(save.key));
    }

    void Watch()
    {
        if (Levels.IsInSight || lastInSight.Launch != session.Runtime)
            lastInSight = (session.Runtime, session.Seconds);
        else if (session.Seconds > lastInSight.At + LongestLoadingSeconds)
            throw Fault($"The loading screen stays up over scene '{Scene.Name}'.");

        if (GameManager.Instance?.playerData is not { IsLoaded: true } save)
            return;

        CheckStock(save);
        if (session.Frames % FramesBetweenAudits == 0)
            CheckReloads(save, SaveDocument.Write(save));
    }

    /// <summary>Coins are left out: a level's penalties may run the player into debt.</summary>
    static void CheckStock(PlayerData save)
    {
        if (save.gems < 0 || save.energy < 0)
            throw Fault($"The player has {save.gems} gems and {save.energy} energy.");

        foreach (var state in save.states)
        foreach (var record in state.collectedResources)
            if (record.count < 0)
                throw Fault($"{state.id} has {record.count} of {record.id} in stock.");
    }

    static void CheckReloads(PlayerData save, string document)
    {
        if (SaveComparison.FirstDifference(save, SaveDocument.Read(document)) is { } difference)
            throw Fault($"The save does not reload to itself: {difference}.");
    }

    static PlaytestException Fault(string message) => new(message) { IsCertain = true };
}
