namespace Heartwood.Game;

// A level's price and reward, from the hand-over to the save. Going on from the result window calls
// RegisterResultScene, ApplyReward and NextScene, in that order.
public sealed partial class ScenesLoader
{
    SO_ResourcesSet? convertationInputResources;
    SO_ResourcesSet? convertationOutputResources;
    bool need_show_piggy_bank;

    bool TransportationFollows =>
        CurrentTypeScene == TypeScene.TreesExtraction && currentTreesExtractionData.useTransportationScene;

    /// <summary>Hands over what the level that is about to be loaded costs and pays.</summary>
    public void SetReward(SO_ResourcesSet? _price, SO_ResourcesSet? _reward) =>
        (convertationInputResources, convertationOutputResources) = (_price, _reward);

    [Dormant("The price handed over with a conversion scene, for a result window that would show what it cost.")]
    public SO_ResourcesSet? GetInputResources() => convertationInputResources;

    /// <summary>A copy of the level's reward, for the level to change as it likes.</summary>
    public SO_ResourcesSet? GetOutputResources() => convertationOutputResources?.Clone();

    public void RegisterFinishSceneRating(int stars, int coins)
    {
        Data.SaveData();
        ReportScene("finish_game_scene", ("stars", stars), ("reward_coins", coins));
    }

    /// <summary>Reports a loss, or counts a win that the player goes on from.</summary>
    public void RegisterResultScene(bool restart)
    {
        if (!UI_FinalWindow.last_result_is_win)
        {
            ReportScene("fail_game_scene");
            return;
        }

        if (restart)
            return;

        Data.analytics_scene_id++;
        if (CurrentTypeScene is not (TypeScene.None or TypeScene.Tournament))
            Data.script_scene_id++;
        if (!TransportationFollows)
            Data.SaveIndexScene();
        Data.SaveData();
    }

    /// <summary>Takes the level's price, pays its final reward and saves.</summary>
    public void ApplyReward(SO_ResourcesSet? so_reward, bool win)
    {
        var kind = CurrentTypeScene;
        Data.SubtractResources(convertationInputResources.ToResourcesList());

        UI_RewardEffect.lastCompletedSceneType = kind;
        UI_RewardEffect.old_data = Data.GetFullCollectedResources();
        UI_RewardEffect.reward = so_reward?.Clone() ?? [];

        new LevelPayout(Data, kind, Scene.Name, CommercialID).Pay(so_reward.ToResourcesList(), win);
        if (kind == TypeScene.TreesExtraction)
            Data.AddEnergy(-EnergyForExtraction());
        if (TransportationFollows)
            UI_RewardEffect.old_data = null;
        if (kind == TypeScene.RandomBonus)
            Data.OnCompletedRandomBonusScene();
        SkinSystem.ApplySkinGameProgress();
        Data.SaveData();

        SetReward(null, null);
        CommercialID = "";
        var truckIsLoaded =
            currentTreesExtractionData.NeedsTransportation || currentResourcesExtractionData.NeedsTransportation;
        CurrentTypeScene =
            kind == TypeScene.TreesExtraction && truckIsLoaded ? TypeScene.TreesTransportation : TypeScene.None;
    }

    /// <summary>Leaves a finished level for the map, or for the road when a loaded truck has yet to be driven.</summary>
    public void NextScene()
    {
        if (CurrentTypeScene == TypeScene.TreesTransportation)
        {
            LoadScene(TransportationTreesScene, TypeScene.TreesTransportation);
            return;
        }

        if (UI_FinalWindow.last_result_is_win && IsPiggyBankDue())
            need_show_piggy_bank = true;
        if (Scene.Name == TutorialManager.TutorialBranchRemoveSceneName)
            AdvanceTutorial(from: "ToolBox.TutorialState_BuildBranchRemover", to: "TutorialState_BranchRemove_Done");

        CurrentTypeScene = TypeScene.None;
        GotoStateMap();
    }

    static bool IsPiggyBankDue() =>
        Data.piggy_bank_data.collected_coins > 0
        || Data.analytics_scene_id
            > (RemoteConfigManager.Instance?.start_piggy_level_number ?? RemoteConfigManager.DefaultPiggyLevel);
}
