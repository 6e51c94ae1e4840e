namespace Heartwood.Game;

/// <summary>Makes the button on its node restart the level. F1 reloads the bare scene, for developers.</summary>
public sealed class RestartButton : Component
{
    public void RestartClick() => ScenesLoader.Current.RestartScene();

    protected override void OnStart() => Get<Button>()?.OnClick += RestartClick;

    protected override void OnUpdate()
    {
        if (Input.WasReleased(Key.F1))
            Scene.Load(Scene.Name);
    }
}
