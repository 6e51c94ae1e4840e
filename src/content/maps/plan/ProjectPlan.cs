namespace Heartwood.Content;

/// <summary>What is built on a <see cref="ProjectCell"/>.</summary>
public abstract record ProjectPlan
{
    /// <summary>Whether the cell is a stretch of river, which runs from west to east.</summary>
    public virtual bool StandsInWater => false;

    public abstract ConstructionSite_Base Build(BuildingPlot plot);
}
