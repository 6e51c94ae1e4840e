/*
 * Ties a map cell to its construction site and decides what a tap on the open cell does.
 * InitWidget_OpenCell is the centre: it tells apart a blocked, a completed, a cut-off and a
 * reachable site. It runs again on ConstructionDone and UpdateMap, so a finished site hands over
 * its result and a cell that gains contact with open ground stops refusing.
 */
namespace Heartwood.Game;

/// <summary>A cell that hosts a construction site, whose completion may open other ground.</summary>
public sealed class MPO_Construction : MapPayObject_Base
{
    public required ConstructionSite_Base constructionSite { get; init; }
    public ConstructionSite_Base ConstructionSite => constructionSite;

    /// <summary>Given to the player once the site is complete.</summary>
    public MapPayObject_Base? constructionResult { get; set; }

    /// <summary>Given to the player at the first tap while there is no clear path.</summary>
    public MapPayObject_Base? checkingInFieldMarker { get; set; }

    /// <summary>Builders can only reach a cell that borders on open ground.</summary>
    public bool checkCellInField { get; init; }

    /// <summary>
    /// False without a cell, or when checkCellInField is off; the map is asked only after both
    /// tests pass.
    /// </summary>
    bool IsCutOff => checkCellInField && myCell is not null && !MapManager.Current.Check_CellContactingWithOpen(myCell);

    public bool IsCompleted() => ConstructionSite.IsCompleted();

    [Dormant("Whether a stage is this cell's, for the map's question whether a stage is global, which nothing asks.")]
    public bool ContainsConstructionStage(ConstructionStage stage) =>
        ConstructionSite.constructionStages.Contains(stage);

    public override void Initialization(MapCellState startState)
    {
        base.Initialization(startState);
        if (ConstructionSite.constructionStages is [var first, ..])
            myCell?.widget.SetConstructionView(first.icon);
    }

    public override void InitWidget_LockedCell(UI_MapCellWidget widget) => OfferForSale(widget, shown: false);

    public override void InitWidget_OpenCell(UI_MapCellWidget widget)
    {
        // Cleared first, so that of the branches below only the cut-off one leaves the cell with a
        // tap.
        myCell?.SetClickCellAction(null);
        if (IsBlocked)
        {
            widget.onLockedAction = null;
        }
        else if (IsCompleted())
        {
            // Reached at each refresh of a completed site, but ForceBuyObject returns at once when
            // the result is already purchased, so it is handed over once.
            constructionResult?.ForceBuyObject();
            return;
        }
        else
        {
            ConstructionSite.CheckVisual(widget);
            if (IsCutOff)
            {
                widget.InitOpenCell(ClickClosedCell);
                myCell?.SetClickCellAction(ClickClosedCell);
            }
        }
        widget.Node.Active = false;
    }

    public void ClickClosedCell()
    {
        // Only the first tap gives the marker, as ForceBuyObject ignores a purchased object; later
        // taps just show the message.
        checkingInFieldMarker?.ForceBuyObject();
        Hub.messageBoxResources.SetMessage("To start construction you need clear path to site");
        Hub.messageBoxResources.Open(null, null, null, showHelp: false, check_tutor: true);
    }

    protected override void OnStart()
    {
        Listen(EventSignal.ConstructionDone, OnConstructionDone);
        // Ground opened elsewhere can end the cut-off, which is worked out only when the cell is
        // set up.
        Listen(EventSignal.UpdateMap, OnUpdateMap);
    }

    void OnConstructionDone() => RefreshOpenCell();

    void OnUpdateMap() => RefreshOpenCell();
}
