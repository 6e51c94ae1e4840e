/*
 * Sorts members into new lists, leaving the source as it was, and finds the position of an extreme
 * member. The index methods differ just in the key they hand to IndexOfLeast.
 */
namespace Heartwood.Game;

/// <summary>Orders and searches a field of members. Equals keep their order, and an empty list has the index -1.</summary>
public static class TournamentMember_Extension
{
    extension(IEnumerable<TournamentMember> members)
    {
        public List<TournamentMember> SortingByName_MinMax() =>
            [.. members.OrderBy(member => member.name, StringComparer.CurrentCulture)];

        public List<TournamentMember> SortingByScores_MaxMin() =>
            [.. members.OrderByDescending(member => member.scores)];

        [Dormant(
            "The member with the first name, beside the other index questions, for a standing that would break ties by name."
        )]
        public int GetMinimalNameIndex() => members.IndexOfLeast(member => member.name);

        // The score is negated so that the highest becomes the least: 2, 3.5, 3.5 gives index 1,
        // the first of the equals.
        [Dormant(
            "The leading member, beside the other index questions, for a window that would single out the leader; the standings sort the whole list."
        )]
        public int GetMaxScoreIndex() => members.IndexOfLeast(member => -member.scores);

        public int GetMinRatingIndex() => members.IndexOfLeast(member => member.rating);

        // The check for members is needed because MinBy throws on an empty sequence of value
        // tuples.
        int IndexOfLeast<TKey>(Func<TournamentMember, TKey> key) =>
            members.Any() ? members.Index().MinBy(entry => key(entry.Item)).Index : -1;
    }
}
