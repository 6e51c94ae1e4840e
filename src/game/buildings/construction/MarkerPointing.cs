/*
 * Moves the map camera to a marker, which Reveal activates first and focuses only on request;
 * without a MapManager the camera stays put.
 */
namespace Heartwood.Game;

/// <summary>Draws the player's eye to a building's marker.</summary>
static class MarkerPointing
{
    public static void BringIntoView(this UI_MapCellWidget marker) =>
        MapManager.Instance?.mapCamera.GotoNewFocus(marker.Node.Position, false);

    public static void Reveal(this UI_MapCellWidget marker, bool focus)
    {
        marker.Node.Active = true;
        if (focus)
            marker.BringIntoView();
    }
}
