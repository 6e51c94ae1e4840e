namespace Heartwood.Game;

/// <summary>
/// The root of the save. Its public fields, in this order, are the stored document, and their initial values are a
/// new game. Whoever changes it calls <see cref="SaveData"/> right afterwards.
/// </summary>
public sealed partial class PlayerData
{
    public const string FirstState = "MAP_WISCONSIN";
    public const string FirstTutorialState = "FirstEnter";
    public const string FinalTutorialState = "TutorialFullDone";

    /// <summary>The value of a scene's tutorial counter once that tutorial is over.</summary>
    public const int SceneTutorialDone = 100;

    /// <summary>Where the document is stored; empty until the save has been loaded.</summary>
    public string key = "";
    public bool sound = true;
    public bool vibro = true;
    public int coins;
    public int energy;
    public int gems;

    /// <summary>The owned states, oldest purchase first.</summary>
    public List<StateMapSaveData> states = [new(FirstState)];

    /// <summary>The state that <see cref="PlayerDataAdapter"/> works on; empty on the global map.</summary>
    public string current_state = FirstState;
    public int expForNextLevel;
    public int currentLevel;

    [DateText]
    public string LastExitDate = SaveDate.Now;

    [DateText]
    public string LastOpeningCommercialSceneDate = SaveDate.Now;

    /// <summary>A last grant ahead of the clock holds the next unit back by as much, after a restart as before it.</summary>
    [DateText(keepsAhead: true)]
    public string LastEnergyAddingDate = SaveDate.Now;

    [DateText]
    public string LastExitForCollectOfflineResources = SaveDate.Now;

    /// <summary>The name of the map tutorial's current step.</summary>
    public string lastTutorialState = FirstTutorialState;
    public bool tutorialIsDone;
    public bool secondJackIsShowed;

    public int Main_tutorialShowed; // felling
    public int CB_tutorialShowed; // branch cutting
    public int BR_tutorialShowed; // bark removal
    public int LC_tutorialShowed; // log cutting
    public int C_tutorialShowed; // chopping race
    public int SB_tutorialShowed; // log slicing
    public int SL_tutorialShowed; // log stacking
    public int B_tutorialShowed; // bonus level
    public int FS_tutorialShowed; // log splitting
    public int U_tutorialShowed; // uprooting
    public int Dst_tutorialShowed; // timed destruction
    public int LS_tutorialShowed; // log sorting
    public int Turn_tutorialShowed; // lathe

    public bool RateUsShowDone;
    public int RateUsShowCounter;

    [DateText]
    public string RateUsShowLastDate = SaveDate.Yesterday;
    public int energySubtractionCounter;
    public float energy_unit_cooldown_sec = InitPlayerData.DefaultEnergyCooldown;
    public float MusVol = 1;
    public float SoundVol = 1;
    public bool canShowMapQuestPanel;
    public int interstitialCounter;
    public BuySecondStateHelpStage forceEnterGlobalMap;
    public Vector3 GlobalMap_CameraPosition;
    public Vector3 GlobalMap_CameraFollowOffset;
    public Vector3 GlobalMap_CameraFocusPoint;
    public List<string> shownUnlocks = [];
    public DailyBonusesData dailyBonuses = new();
    public Tournament_SaveData tournament = new();

    /// <summary>When the skin chest's timer began, in ticks of local time.</summary>
    [DateTicks]
    public long ChestStartTime = Clock.Now.Ticks;
    public int ChestAdsCharges;
    public PiggyBank_Data piggy_bank_data = new();
    public ToolSkin_SaveData tool_skins_data = new() { unlock_data = [new(ToolSkin_UnlockData.AdsToUnlock)] };

    // Each scene number has a committed value and a working one, which restarts from it after a load.
    public int _analytics_scene_id = 1;
    public int tmp_analytics_scene_id = 1;
    public int _script_scene_id = 1;
    public int tmp_script_scene_id = 1;

    /// <summary>The running game's save.</summary>
    public static PlayerData Current => GameManager.Current.playerData;

    /// <summary>The number that analytics know the current level by.</summary>
    public int analytics_scene_id
    {
        get => tmp_analytics_scene_id;
        set => tmp_analytics_scene_id = value;
    }

    /// <summary>The level number that the player sees.</summary>
    public int script_scene_id
    {
        get => tmp_script_scene_id;
        set => tmp_script_scene_id = value;
    }

    public bool IsFirstStateCompleted() => states is [{ stateCompleted: true }, ..];

    public bool CanShowGlobalMapButton() => states.Exists(state => state.stateCompleted);

    public bool IsTruckFree() => this.PurchasedScenes().IsTruckFree() && this.PurchasedCommercialCells().IsTruckFree();

    public void ForceCompleteTutorial()
    {
        Main_tutorialShowed = CB_tutorialShowed = BR_tutorialShowed = LC_tutorialShowed = SceneTutorialDone;
        C_tutorialShowed = SB_tutorialShowed = SL_tutorialShowed = B_tutorialShowed = SceneTutorialDone;
        FS_tutorialShowed = U_tutorialShowed = Dst_tutorialShowed = SceneTutorialDone;
        LS_tutorialShowed = Turn_tutorialShowed = SceneTutorialDone;
        lastTutorialState = FinalTutorialState;
        tutorialIsDone = true;
        secondJackIsShowed = states.Count > 1;
    }

    /// <summary>Commits the working scene numbers.</summary>
    public void SaveIndexScene()
    {
        _analytics_scene_id = tmp_analytics_scene_id;
        _script_scene_id = tmp_script_scene_id;
    }

    public void UpdateLastEnergyAddingDate()
    {
        LastEnergyAddingDate = SaveDate.Now;
        SaveData();
    }

    public void UpdateLastExitForCollectOfflineResources() => LastExitForCollectOfflineResources = SaveDate.Now;
}
