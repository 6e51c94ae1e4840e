/*
 * Answers both store review calls with a log line and shows no prompt.
 */
namespace Heartwood.Game;

/// <summary>Stands in for a store.</summary>
public sealed class LocalStoreReview : IStoreReview
{
    public void Initialize() => Log.Debug("Store review: no store is connected");

    public void RequestReview() => Log.Info("Store review requested");
}
