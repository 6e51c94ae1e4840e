namespace Heartwood.Game;

/// <summary>Something that answers how a tree came down.</summary>
public class OnCoreDefeatObject : Component
{
    public bool isDefeated { get; private set; }
    public bool isVIctory { get; private set; }

    public virtual void Defeat() => isDefeated = true;

    public virtual void Victory() => isVIctory = true;
}
