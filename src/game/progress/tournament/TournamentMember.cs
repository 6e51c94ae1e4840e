namespace Heartwood.Game;

/// <summary>A rival in the running tournament, or the player. Stored in the save.</summary>
public sealed class TournamentMember
{
    public string name = "";
    public bool isPlayer;
    public float scores;
    public int rating;
    public bool win;
}
