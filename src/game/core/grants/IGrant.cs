namespace Heartwood.Game;

/// <summary>Something the player has earned that arrives over time, and must not be lost by quitting meanwhile.</summary>
interface IGrant
{
    /// <summary>The wait, during which parts may already be paid.</summary>
    IEnumerator<Wait> Approach();

    /// <summary>Called once: at the end of the wait, or on quitting.</summary>
    void PayRest();

    /// <summary>Whether the end of the wait saves the game, or leaves what was paid to the next save.</summary>
    bool SavesOnArrival => true;
}
