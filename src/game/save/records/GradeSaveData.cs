namespace Heartwood.Game;

/// <summary>A bought building.</summary>
public sealed class GradeSaveData(string id = "") : PurchasedData(id)
{
    /// <summary>The last level bought, which may still be under construction.</summary>
    public int upgradeIndex;

    /// <summary>When the production cycle under way began; empty without automatic production.</summary>
    [DateText]
    public string startAutomaticModeDate = "";

    public int GetCompletedAutomaticUnits(ProductivityData productivity, int maximum) =>
        IsProducing(productivity)
            ? (int)Math.Min(maximum, new ProductionCycles(startAutomaticModeDate, productivity).Units)
            : 0;

    /// <summary>Moves on after a payout. Production that ran past the maximum stops until it is started again.</summary>
    public void ApplyCompletedAutomaticUnits(ProductivityData productivity, int maximum)
    {
        if (!IsProducing(productivity))
            return;

        var cycles = new ProductionCycles(startAutomaticModeDate, productivity);
        startAutomaticModeDate = cycles.Units > maximum ? "" : cycles.NextStart;
    }

    bool IsProducing(ProductivityData productivity) => startAutomaticModeDate != "" && productivity.time_seconds != 0;
}
