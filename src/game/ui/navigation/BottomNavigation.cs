namespace Heartwood.Game;

// TODO
public sealed class BottomNavigation : Component
{
    public void UpdateLevelInfo() { }

    public void UnselectAll() { }
}
