namespace Heartwood.Playtest;

/// <summary>What it took to play one state, and the limits that this has to keep to.</summary>
public sealed class StateDiary(string state)
{
    const float MostWaitingMinutes = 10;
    const int MostPlaysInARow = 3;
    const int LevelWithinFirstState = 8;

    TypeScene lastKind;
    int run;

    public string State => state;

    /// <summary>All the time spent on the state, the waiting included.</summary>
    public double PlayMinutes => Minutes(Frames);

    /// <summary>The time in which the guidance had nothing for the player to do.</summary>
    public double WaitingMinutes => Minutes(WaitingFrames);
    public int ScenesPlayed => Scenes.Values.Sum();
    public SortedDictionary<string, int> Scenes { get; } = [];

    /// <summary>The most plays that followed each other at one building.</summary>
    public int LongestRun { get; private set; }

    /// <summary>How often the guidance had to send the player after coins.</summary>
    public int TimesOutOfCoins { get; set; }
    public int Level { get; private set; }
    public int Coins { get; private set; }

    /// <summary>What the player has for the next state, the state's reward included.</summary>
    public int Gems { get; private set; }

    internal long Frames { get; set; }
    internal long WaitingFrames { get; set; }

    internal void Played(TypeScene kind)
    {
        Scenes[$"{kind}"] = Scenes.GetValueOrDefault($"{kind}") + 1;
        run = kind == lastKind ? run + 1 : 1;
        lastKind = kind;
        if (Works.All.Any(works => works.Kind == kind))
            LongestRun = Math.Max(LongestRun, run);
    }

    /// <summary>Notes where the completed state has left the player, and fails if it was a chore.</summary>
    internal void Close(PlayerData save)
    {
        (Level, Coins, Gems) = (save.currentLevel + 1, save.coins, save.gems);
        if (WaitingMinutes > MostWaitingMinutes)
            throw new PlaytestException($"{state} kept the player waiting for {WaitingMinutes} minutes.");
        if (LongestRun > MostPlaysInARow)
            throw new PlaytestException($"{state} took {LongestRun} plays in a row at one building.");
        if (Level < LevelWithinFirstState)
            throw new PlaytestException($"{state} ended at level {Level}.");
        if (save.lastTutorialState != PlayerData.FinalTutorialState)
            throw new PlaytestException($"{state} ended with the tutorial at '{save.lastTutorialState}'.");
    }

    static double Minutes(long frames) => Math.Round(frames / 60.0 / Time.FramesPerSecond, 1);
}
