namespace Heartwood.Game;

// TODO
public sealed class OfflineReward : Component
{
    public bool CanOpen() => false;
}
