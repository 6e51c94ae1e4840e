namespace Heartwood.Game;

/// <summary>A rival in the running tournament, or the player. Stored in the save.</summary>
public sealed class TournamentMember
{
    public const string defaultPlayerName = "Jack";

    public string name = defaultPlayerName;
    public bool isPlayer;

    /// <summary>Half a point for each star.</summary>
    public float scores;

    /// <summary>The rank in the last rated stage, from 1.</summary>
    public int rating;

    /// <summary>Survived the last rated stage.</summary>
    public bool win;
}
