namespace Heartwood.Game;

/// <summary>How much of a cell the player has.</summary>
public enum MapCellState
{
    Open = 0,

    /// <summary>Seen, and for sale.</summary>
    Locked = 1,
    Hidden = 2,
}
