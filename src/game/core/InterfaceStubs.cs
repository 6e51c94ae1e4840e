/*
 * Declares the windows, counters and managers that other game code calls by type. Shared ones are
 * reached through a static Instance that may be null, so callers use ?. and carry on when the
 * scene has none. UI_GlobalManager claims its own place on waking and holds the counters and
 * windows that go with it, while UI_FinalWindow keeps the last result in static state.
 */
namespace Heartwood.Game;

// TODO each of these moves to its own file when it is built
public interface IQueued
{
    /// <summary>
    /// An implementer can be handed to WindowsQueueController.AddToQueue, as
    /// GameManager.OpenAdvMoney does with a map's coin offer.
    /// </summary>
    void Show();
    bool isActive();
}

public sealed class WindowsQueueController : Component
{
    public static WindowsQueueController? Instance => Singleton<WindowsQueueController>.Current;

    public void AddToQueue(IQueued window) { }
}

public sealed class UI_GlobalManager : Component
{
    public static UI_GlobalManager? Instance => Singleton<UI_GlobalManager>.Current;
    public Node LoadingScreen { get; } = new();
    public UI_MoneyCounter moneyCounter { get; } = new();
    public UI_GemCounter gemCounter { get; } = new();
    public UI_EnergyCounter energyCounter { get; } = new();
    /// <summary>
    /// This window is added to a node of its own, whereas the counters and the piggy bank window
    /// are created without one here.
    /// </summary>
    public UI_DailyBonusWindow dailyBonusWindow { get; } = new Node().Add(new UI_DailyBonusWindow());
    public UI_PiggyBank piggy_bank_window { get; } = new();

    public void Initialize() { }

    protected override void OnWake()
    {
        // Claiming makes this object the one Instance finds; keeping the node then lets it, and
        // the counters it holds, survive a scene change.
        Singleton<UI_GlobalManager>.Claim(this);
        Scene.Keep(Node);
    }
}

public sealed class UI_MoneyCounter : Component
{
    public void ChangeMoney(int amount) { }

    public void UpdateUI() { }
}

public sealed class UI_GemCounter : Component
{
    public void ChangeValue(int amount) { }

    public void UpdateUI() { }
}

public sealed class UI_EnergyCounter : Component
{
    public void ChangeEnergy(int amount) { }

    public void UpdateUI() { }
}

public sealed class UI_FinalWindow : Component
{
    /// <summary>
    /// Being static, the result can be read and set where no final window exists.
    /// </summary>
    static readonly PerLaunch<bool> won = new();
    public static bool last_result_is_win
    {
        get => won.Value;
        set => won.Value = value;
    }
}

public sealed class UI_DailyBonusWindow : Component;

public sealed class UI_PiggyBank : Component
{
    public void Open(bool is_global_call, bool add_progress) { }
}

public sealed class BottomNavigation : Component
{
    public void UpdateLevelInfo() { }
}

public sealed class UI_Map_MainManager : Component
{
    public static UI_Map_MainManager? Instance => Singleton<UI_Map_MainManager>.Current;
    /// <summary>
    /// Whoever builds the map must supply this panel, since OpenAdvMoney takes it in preference to
    /// the global map's.
    /// </summary>
    public required IQueued getAdvMoneyPanel { get; init; }
    public required BottomNavigation bottomNavigation { get; init; }

    public void OffAllMessageBoxes() { }
}

public sealed class SkinSystem : Component
{
    /// <summary>
    /// Reads Found, where the other Instance properties here read Current, so do not treat the two
    /// as interchangeable.
    /// </summary>
    public static SkinSystem? Instance => Singleton<SkinSystem>.Found;

    /// <summary>
    /// Static, so it can be called without an instance, unlike the two methods below.
    /// </summary>
    public static void ApplySkinGameProgress() { }

    public void InitSkins() { }

    public void UpdateAccumulationSkin() { }
}

public sealed class TournamentManager : Component
{
    public static TournamentManager? Instance => Singleton<TournamentManager>.Current;

    public void CheckTournament() { }
}

public sealed class TutorialManager : Component
{
    public const string TutorialBranchRemoveSceneName = "Level_1_Branching";
    public static TutorialManager? Instance => Singleton<TutorialManager>.Current;

    public void RestartStates() { }
}
