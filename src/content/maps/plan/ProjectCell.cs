/*
 * Sells a construction as the cell's pay object, with the site that the project builds, and on a
 * live map adds ground and for-sale looks.
 */
namespace Heartwood.Content;

/// <summary>A construction cell: once its project is built, the cell named by <paramref name="Opens"/> is the player's.</summary>
public sealed record ProjectCell(Hex At, string Id, int Price, ProjectPlan Project, string? Opens = null)
    : CellPlan(At, Id)
{
    internal override bool IsWater => Project.StandsInWater;

    internal override void Furnish(BuildingPlot plot)
    {
        var site = plot.Sell(
            new MPO_Construction
            {
                id = Id,
                price = Price,
                checkCellInField = true,
                constructionSite = Project.Build(plot),
            }
        );
        // The lookup waits for the event, since the cell to open may be furnished after this one
        // and have no pay object yet.
        if (Opens is not null)
            plot.Map.WhenAllCellsStand += () => site.constructionResult = plot.Map.PayObject(Opens);
        if (!plot.IsLive)
            return;

        // A project in the river gets no yard, which would cover the water.
        if (!IsWater)
            CellGround.Lay(plot, CellGround.Yard(plot.Biome));
        CellLooks.ForSale(plot, CellModels.Scrub(plot.Biome));
    }
}
