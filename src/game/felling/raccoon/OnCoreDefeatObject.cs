/*
 * Latches each outcome in its own flag, which nothing here clears. The setters are private, so an
 * override has to call the base method to record its result.
 */
namespace Heartwood.Game;

/// <summary>Something that answers how a tree came down.</summary>
public class OnCoreDefeatObject : Component
{
    [Dormant("The outcome that the character met, for a scene or a result that would ask how it ended.")]
    public bool isDefeated { get; private set; }

    [Dormant("The outcome that the character met, for a scene or a result that would ask how it ended.")]
    public bool isVIctory { get; private set; }

    public virtual void Defeat() => isDefeated = true;

    public virtual void Victory() => isVIctory = true;
}
