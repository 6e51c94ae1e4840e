namespace Heartwood.Playtest;

/// <summary>Every felling level, on the kind of cell that it is meant for.</summary>
sealed class FellingEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        FellingLevels.Seasons.SelectMany(season =>
            season
                .Logging.Select(level => Of(level, TypeScene.Cor))
                .Concat(season.Commercial.Select(level => Of(level, TypeScene.Commercial)))
        );

    static Entry Of(FellingLevel level, TypeScene kind) =>
        Entry.Level(level.Name, kind, session => Forester.Play(session, level)) with
        {
            AlsoWith = [Staging.Chainsaw],
            PhotoSeconds = 0.4f,
        };
}
