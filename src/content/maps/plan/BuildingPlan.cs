namespace Heartwood.Content;

/// <summary>A building in a state's table.</summary>
public abstract record BuildingPlan
{
    /// <summary>The home cell, or a <see cref="Lot"/>.</summary>
    public Hex At { get; init; }

    public abstract MapGrade Build(BuildingPlot plot);
}
