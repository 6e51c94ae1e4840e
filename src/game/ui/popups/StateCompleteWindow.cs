namespace Heartwood.Game;

// TODO
public sealed class StateCompleteWindow : Component
{
    public void SetReward(int gems) { }
}
