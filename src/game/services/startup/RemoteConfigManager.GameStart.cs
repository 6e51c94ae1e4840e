namespace Heartwood.Game;

// The game's own start, once per launch, when the start scene has loaded.
public sealed partial class RemoteConfigManager
{
    void OnSceneLoaded(string scene)
    {
        if (scene != FirstLoading.StartScene)
            return;

        Scene.Loaded -= OnSceneLoaded;
        After(Wait.EndOfFrame, StartGame);
    }

    static void StartGame()
    {
        Platform.Current.StoreReview.Initialize();
        GameManager.Current.LoadPlayerData();
        GameManager.Current.adsManager.Initialize();
        SkinSystem.Instance?.InitSkins();
        UI_GlobalManager.Instance?.Initialize();
        ScenesLoader.Current.StartGame();
    }
}
