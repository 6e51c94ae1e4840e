namespace Heartwood.Game;

/// <summary>The store's own "rate this game" prompt.</summary>
public interface IStoreReview
{
    /// <summary>Starts the store's services unless they are running.</summary>
    void Initialize();
    void RequestReview();
}
