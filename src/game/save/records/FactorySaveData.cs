using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>The record of a state's factory. Its products accrue with the clock, in the player's absence too.</summary>
[method: JsonConstructor]
public sealed class FactorySaveData(string id = "")
{
    /// <summary>The building's id; empty while the state has no factory.</summary>
    public string id = id;

    /// <summary>When the cycle under way began; empty while the factory stands still.</summary>
    [DateText]
    public string startAccumulationTime = "";

    /// <summary>Finished products that wait to be collected.</summary>
    public int completedUnits;
    public bool constructionComplete;

    public FactorySaveData(FactorySaveData other)
        : this() => RecordFields.Copy(other, this);

    public bool IsStartedAccumulation() => startAccumulationTime != "" || completedUnits > 0;

    /// <summary>Whether a cycle is under way, or none is needed because the store is full.</summary>
    public bool IsStartedAccumulationUnit(int maxUnits) => startAccumulationTime != "" || completedUnits >= maxUnits;

    public void RegisterStartAccumulation()
    {
        RegisterAccumulationUnit();
        completedUnits = 0;
    }

    public void RegisterAccumulationUnit() => startAccumulationTime = SaveDate.Now;

    /// <summary>Moves finished cycles into the store. Overfilling it stops the factory.</summary>
    public void ApplyAccumulationUnits(ProductivityData productivity, int max_units)
    {
        var cycles = new ProductionCycles(startAccumulationTime, productivity);
        if (cycles.Units == 0)
            return;

        var total = completedUnits + cycles.Units;
        completedUnits = (int)Math.Min(total, max_units);
        startAccumulationTime = total > max_units ? "" : cycles.NextStart;
    }

    /// <summary>What <see cref="ApplyAccumulationUnits"/> would add now.</summary>
    public int GetAccumulationUnits(ProductivityData productivity, int max_units) =>
        (int)
            Math.Min(
                new ProductionCycles(startAccumulationTime, productivity).Units,
                Math.Max(0, max_units - completedUnits)
            );

    /// <summary>The player has collected the products.</summary>
    public void ApplyCompletedUnits() => completedUnits = 0;

    public float GetCompletedAccumulationTime_Seconds() => (float)ProductionCycles.Elapsed(startAccumulationTime);
}
