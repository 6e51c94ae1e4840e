namespace Heartwood.Game;

// TODO
public sealed class UI_AchievementsWindow : Component
{
    public void Init() { }

    public void UpdateLayout() { }
}
