namespace Heartwood.Game;

// TODO the felling level itself
public sealed partial class LevelManager : Component
{
    static readonly PerLaunch<Node?> lastTutorial = new();
    static readonly PerLaunch<int> levelState = new();

    public static LevelManager? Instance => Singleton<LevelManager>.Found;
    public static int LevelState
    {
        get => levelState.Value;
        set => levelState.Value = value;
    }
    public int ChopCount { get; set; }

    public int totalPenalty { get; set; }
    public int collectedBonusCoins { get; set; }

    /// <summary>The hint that is showing, during which a scene ignores presses.</summary>
    public static Node? LastTutorial
    {
        get => lastTutorial.Value.OrNull();
        set => lastTutorial.Value = value;
    }
}
