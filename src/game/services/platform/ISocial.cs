namespace Heartwood.Game;

/// <summary>A social network's service, which only wants to hear that the game was opened.</summary>
public interface ISocial
{
    bool IsInitialized { get; }

    void Initialize(Action completed);
    void ActivateApp();
}
