namespace Heartwood.Game;

public sealed partial class LevelManager
{
    /// <summary>The most that one tree can cost.</summary>
    public const int GreatestFine = 199;

    const float TitleSeconds = 2;
    const float GoodSoundPause = 1.5f;
    const float BadSoundPause = 2.5f;
    const int LeastFine = 100;

    readonly HashSet<int> badTrees = [];
    readonly HashSet<int> excellentTrees = [];
    bool isExcellentTaken;
    float GoodSoundCD;
    float BadSoundCD;

    /// <summary>Never reset, so a Bad silences all later praise, and an Excellent every later Good.</summary>
    Title lastTitle;

    enum Title
    {
        None,
        Good,
        Bad,
        Excellent,
    }

    public Node? GoodTitle { get; init; }
    public Node? BadTitle { get; init; }
    public Node? ExcelentTitle { get; init; }

    /// <summary>Paid for each tree that is felled into an excellent zone.</summary>
    public int BonusCoins { get; init; }

    /// <summary>The coins that the result withholds from the reward.</summary>
    public int totalPenalty { get; set; }

    /// <summary>The bonus coins paid so far, which trying again takes back.</summary>
    public int collectedBonusCoins { get; set; }

    [Dormant(
        "How many trees fell badly, beside excellentResults, for a result window that would tell the two apart; the tally counts clear falls."
    )]
    public int badResults => badTrees.Count;

    public ResultTally Tally => ResultTally.Counting("trees felled clear", Trees.Count - badTrees.Count, Trees.Count);

    [Dormant(
        "How many trees fell perfectly, beside badResults, for a result window that would tell the two apart; the tally counts clear falls."
    )]
    public int excellentResults => excellentTrees.Count;

    public void ShowGood()
    {
        if (LevelState == 0 && lastTitle <= Title.Good && HasTreeLeft && IsTreeDone(currTree))
            Praise(Title.Good, GoodTitle);
    }

    /// <summary>Counts once for each tree.</summary>
    public void ShowBad()
    {
        if (LevelState != 0 || !HasTreeLeft || !badTrees.Add(currTree))
            return;

        if (IsPastTutorial)
            totalPenalty += Rng.Range(LeastFine, GreatestFine + 1);
        Show(Title.Bad, BadTitle);
        Sound("generic:fail", ref BadSoundCD, BadSoundPause);
    }

    /// <summary>Counts once for each tree, and says whether it counted now.</summary>
    public bool ShowExcelent()
    {
        if (LevelState != 0 || lastTitle == Title.Bad)
            return false;

        isExcellentTaken = true;
        if (!HasTreeLeft || !IsTreeDone(currTree) || !excellentTrees.Add(currTree))
            return false;

        PayBonus();
        Praise(Title.Excellent, ExcelentTitle);
        return true;
    }

    /// <summary>Lets the titles' sounds cool down, for a scene that keeps this component disabled.</summary>
    public void PropagateTimers(float t) =>
        (GoodSoundCD, BadSoundCD) = (MathF.Max(0, GoodSoundCD - t), MathF.Max(0, BadSoundCD - t));

    static void Sound(string key, ref float coolDown, float pause)
    {
        if (coolDown > 0)
            return;

        coolDown = pause;
        SoundsManager.CreateSoundOnCamera(key);
    }

    void PayBonus()
    {
        if (BonusCoins <= 0 || ScenesLoader.Instance is null || !IsPastTutorial || isFinalWindowOpened)
            return;

        UI_MainManager.Instance?.CreateCoinsReward(BonusCoins);
        collectedBonusCoins += BonusCoins;
        PlayerData.Current.AddCoins(BonusCoins);
    }

    void Praise(Title title, Node? banner)
    {
        Show(title, banner);
        Sound("generic:success", ref GoodSoundCD, GoodSoundPause);
    }

    void Show(Title title, Node? banner)
    {
        lastTitle = title;
        foreach (var other in (ReadOnlySpan<Node?>)[GoodTitle, BadTitle, ExcelentTitle])
            other?.Active = other == banner;
        After(Wait.Seconds(TitleSeconds), () => banner?.Active = false);
    }
}
