namespace Heartwood.Game;

// The game's own start, once per launch, when the start scene has loaded.
public sealed partial class RemoteConfigManager
{
    void OnSceneLoaded(string scene)
    {
        if (scene != "StartScene")
            return;

        Scene.Loaded -= OnSceneLoaded;
        After(Wait.EndOfFrame, StartGame);
    }

    static void StartGame()
    {
        Platform.Current.StoreReview.Initialize();
        // TODO load the save, start advertisements, skins and the interface, open the map
    }
}
