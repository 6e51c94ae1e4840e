/*
 * Completes initialisation within the call, setting the flag first because Analitic's callback
 * reads it.
 */
namespace Heartwood.Game;

/// <summary>Stands in for a social network.</summary>
public sealed class LocalSocial : ISocial
{
    public bool IsInitialized { get; private set; }

    public void Initialize(Action completed)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Log.Debug("Social: the game was opened");
}
