namespace Heartwood.Game;

/// <summary>Shows something newly unlocked, once for each key in the life of a save.</summary>
public sealed class UI_Fake_NewUnlocks : Component
{
    const float FirstUnlockDelay = 4;

    public Node? ShowFirstTime { get; init; }
    public required string save_key { get; init; }

    static PlayerData Data => PlayerData.Current;

    /// <summary>Does not save: the key goes along whenever something else does.</summary>
    public void Show()
    {
        ShowFirstTime?.Active = true;
        Data.shownUnlocks.Add(save_key);
    }

    protected override void OnStart()
    {
        if (!Data.tutorialIsDone || Data.shownUnlocks.Contains(save_key))
            return;

        if (Data.shownUnlocks.Count > 0)
            Show();
        else
            Run(ShowAfterFirstBuild());
    }

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> ShowAfterFirstBuild()
    {
        while (Data.ConstructionSites().Count == 0)
            yield return Wait.EndOfFrame;

        MapManager.Current.StopChecking_QuestsLine();
        yield return Wait.Seconds(FirstUnlockDelay);
        Show();
        MapManager.Current.StartChecking_QuestsLine();
    }
}
