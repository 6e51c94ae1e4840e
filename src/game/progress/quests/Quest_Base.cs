namespace Heartwood.Game;

// TODO
public abstract class Quest_Base : Component
{
    public string GetID() => Node.Name;

    public SO_ResourcesSet reward { get; init; } = [];

    public void ApplyReward(int index, float bonus) { }

    public bool IsCompleted() => false;
}
