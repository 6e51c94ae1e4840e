namespace Heartwood.Game;

/// <summary>The tool skins, the one in use, and the two that played levels and the tournament work toward.</summary>
public sealed partial class SkinSystem : Component
{
    static readonly PerLaunch<ToolSkin?> accumulationSkin = new();

    ToolSkin? currentSkin;
    bool inited;

    public static SkinSystem? Instance => Singleton<SkinSystem>.Found;
    public static ToolSkin? CurrentSkin => Instance?.currentSkin ?? SkinAt(0);

    /// <summary>The skin that comes nearer with each level played.</summary>
    public static ref ToolSkin? current_game_accumulation_skin => ref accumulationSkin.Value;

    /// <summary>The skin that winning a tournament unlocks.</summary>
    public static ToolSkin? current_tournament_skin =>
        GameManager.Instance is null ? null : SkinAt(Saved.current_skin_for_tournament_reward);

    /// <summary>The save knows a skin by its position, so new ones go at the end.</summary>
    public required IReadOnlyList<ToolSkin> Skins { get; init; }

    static ToolSkin_SaveData Saved => PlayerData.Current.tool_skins_data;

    public static bool IsAllSkinsUnlocked() =>
        GameManager.Instance is null || Instance is not { } system || system.Skins.All(skin => skin.Unlocked);

    /// <summary>Draws whichever of the two targets is missing.</summary>
    public static void CheckAccumulationSkin()
    {
        if (GameManager.Instance is null || Instance is null)
            return;

        if (SkinAt(Saved.current_skin_for_game_accumulation) is not { Unlocked: false })
        {
            if (IsAllSkinsUnlocked())
                Saved.current_skin_for_game_accumulation = ToolSkin_SaveData.NoSkin;
            else
                Saved.InitGameAccumulationTarget();
        }

        current_game_accumulation_skin = SkinAt(Saved.current_skin_for_game_accumulation);
        if (current_tournament_skin is null)
            Saved.InitTournamentRewardTarget();
    }

    /// <summary>Without a loaded save this is a no-op.</summary>
    public void InitSkins()
    {
        if (GameManager.Instance is not { playerData.IsLoaded: true })
            return;

        inited = true;
        foreach (var (id, skin) in Skins.Index())
        {
            skin.id = id;
            // Targets are drawn among the save's entries, so every skin needs one.
            Saved.SetProgress_Ads(id, skin.ADsSpent);
        }
        SkinUpdate();
        CheckAccumulationSkin();
    }

    /// <summary>Takes up the skin that the save names.</summary>
    public void SkinUpdate() => currentSkin = SkinAt(Saved.CurrentSkin);

    /// <summary>Turns played levels toward another locked skin.</summary>
    public static void UpdateAccumulationSkin()
    {
        current_game_accumulation_skin = null;
        if (IsAllSkinsUnlocked())
            return;

        Saved.UpdateGameAccumulationTarget();
        current_game_accumulation_skin = SkinAt(Saved.current_skin_for_game_accumulation);
    }

    protected override void OnUpdate()
    {
        if (!inited)
            InitSkins();
    }

    static ToolSkin? SkinAt(int id) => Instance?.Skins.ElementAtOrDefault(id);
}
