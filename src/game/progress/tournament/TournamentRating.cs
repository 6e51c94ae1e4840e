namespace Heartwood.Game;

/// <summary>Invents the rivals' results of a stage to fit the player's, so that every survivor ranks above every loser.</summary>
public static class TournamentRating
{
    public const float PointsPerStar = 0.5f;

    /// <summary>Gives everyone a score, a verdict and a rank, and answers the survivors.</summary>
    /// <param name="player">With the stage's score and verdict already entered.</param>
    /// <param name="win_stars">The least that a surviving rival earns.</param>
    public static List<TournamentMember> CalculateRating(
        IEnumerable<TournamentMember> field,
        TournamentMember player,
        int win_stars,
        int count_remaining
    )
    {
        var (player_win, player_stars) = (player.win, player.scores);
        List<TournamentMember> rest = [.. field.Where(member => member != player)];
        List<TournamentMember> winners = player_win ? [player] : [];
        var spread = win_stars * PointsPerStar;

        while (winners.Count < count_remaining && rest.GetRandomItem() is { } rival)
        {
            var earned = rival.scores + Rng.Range(win_stars, UI_FinalWindow.FullWin + 1) * PointsPerStar;
            rival.scores = player_win
                ? Math.Clamp(earned, player_stars - spread, player_stars + spread)
                : Math.Max(earned, player_stars + PointsPerStar);
            rival.win = true;
            winners.Add(rival);
            rest.Remove(rival);
        }

        var ceiling = winners.Append(player).Min(member => member.scores) - PointsPerStar;
        foreach (var loser in rest)
            (loser.scores, loser.win) = (
                Math.Min(ceiling, loser.scores + Rng.Range(0, win_stars) * PointsPerStar),
                false
            );
        if (!player_win)
            rest.Add(player);

        foreach (var (index, member) in winners.Concat(rest).SortingByScores_MaxMin().Index())
            member.rating = index + 1;
        return winners;
    }
}
