namespace Heartwood.Game;

/// <summary>The level number over a playable scene. Tournament levels have none.</summary>
public sealed class LevelIndicator : Component
{
    public static LevelIndicator? instance => Singleton<LevelIndicator>.Current;

    public required Label levelNumberText { get; init; }

    protected override void OnStart()
    {
        Singleton<LevelIndicator>.Current = this;
        levelNumberText.Text = $"LEVEL {PlayerData.Current.tmp_script_scene_id}";
        if (ScenesLoader.Instance?.CurrentTypeScene == TypeScene.Tournament)
            Node.Active = false;
    }
}
