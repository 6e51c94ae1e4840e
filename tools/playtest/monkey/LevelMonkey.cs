namespace Heartwood.Playtest;

/// <summary>
/// Flails about in one level for far longer than a monkey passing through would. Whatever that does to the level, its
/// player must still bring it to a result, won or lost, without starting it over. A loss must say why: the result window
/// reports one that no tally explains.
/// </summary>
public static class LevelMonkey
{
    const int LongestSpreeSeconds = 40;
    const int PlayerTries = 3;
    const float SecondsBetweenTries = 10;

    public static void Play(Session session, Entry level, MonkeyTracks tracks)
    {
        var whim = new Random(session.Options.Seed * 1000 + level.Name.Sum(letter => letter));
        var antics = new Antics(session, whim, tracks);
        level.Stage(session);
        _ = new Watchdog(session);

        Flail(whim.Next(2, LongestSpreeSeconds));
        for (var tries = 1; Levels.Result is null; tries++)
        {
            try
            {
                session.PlayToResult(level.Play ?? (_ => { }));
            }
            catch (PlaytestException failure) when (!failure.IsCertain && tries < PlayerTries)
            {
                tracks.Tell(session, $"the player lost its way: {failure.Message}");
                Flail(SecondsBetweenTries);
            }
        }
        if (Levels.Result is { tallyGO.Active: true })
            tracks.Losses.Add(level.Name);

        void Flail(float seconds)
        {
            var end = session.Seconds + seconds;
            session.Stepped += tracks.NoteFrame;
            session.Repeat(antics.Flail, until: () => session.Seconds >= end || Levels.Result is not null);
            session.Stepped -= tracks.NoteFrame;
        }
    }
}
