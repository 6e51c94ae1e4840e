namespace Heartwood.Game;

// TODO
public abstract class Quest_Base : Component
{
    public string GetID() => Node.Name;

    public bool IsCompleted() => false;
}
