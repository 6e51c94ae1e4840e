namespace Heartwood.Game;

/// <summary>Makes the button on its node restart the level. For developers, F1 reloads the bare scene.</summary>
public sealed class RestartButton : Component
{
    public static void RestartClick()
    {
        ReleaseTime();
        ScenesLoader.Current.RestartScene();
    }

    protected override void OnStart() => Get<Button>()?.OnClick += RestartClick;

    protected override void OnUpdate()
    {
        if (!Input.WasReleased(Key.F1))
            return;

        ReleaseTime();
        Scene.Load(Scene.Name);
    }

    /// <summary>A hint may be holding time, and might not be shown again to release it.</summary>
    static void ReleaseTime() => GameManager.SetTimeScale(1);
}
