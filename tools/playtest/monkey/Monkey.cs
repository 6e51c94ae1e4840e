namespace Heartwood.Playtest;

/// <summary>
/// Plays by whim, under the eyes of a <see cref="Watchdog"/>. It takes turns with a sensible player, who has to find a
/// way on from wherever the monkey left the game, and who thereby hands it an ever more advanced save.
/// </summary>
public sealed class Monkey
{
    const int LongestSpreeSeconds = 180;
    const int LongestTutorialSpreeSeconds = 45;
    const int LongestMoodSeconds = 12;
    const int MoodsPerMishap = 3;

    readonly Session session;
    readonly Random whim;
    readonly Antics antics;
    readonly Mishaps mishaps;
    readonly Minder minder;

    public Monkey(Session session, MonkeyTracks tracks)
    {
        this.session = session;
        Tracks = tracks;
        whim = new(session.Options.Seed);
        antics = new(session, whim, tracks);
        mishaps = new(session, whim, tracks, new Watchdog(session));
        minder = new(session, antics, tracks);
    }

    public MonkeyTracks Tracks { get; }

    /// <param name="minutes">Of the monkey's own play; the sensible player's time comes on top.</param>
    /// <param name="longestStride">The most quests that the sensible player does between two sprees.</param>
    public void Play(float minutes, int longestStride)
    {
        while (Tracks.Minutes < minutes)
        {
            // The tutorial's steps are short and many, and each is to have its share.
            var isInTutorial = GameManager.Instance is not { playerData.tutorialIsDone: true };
            var seconds = whim.Next(1, isInTutorial ? LongestTutorialSpreeSeconds : LongestSpreeSeconds);
            GoOnSpree(Math.Min(seconds, (float)(minutes - Tracks.Minutes) * 60 + Time.FrameSeconds));
            mishaps.MakeGood();
            Tracks.Tell(session, "the minder takes over");
            minder.LeadOn(quests: isInTutorial ? 1 : whim.Next(1, longestStride + 1));
        }
    }

    void GoOnSpree(float seconds)
    {
        session.Stepped += Tracks.NoteFrame;
        for (var end = session.Seconds + seconds; session.Seconds < end; )
        {
            var (mood, moodEnd) = (NextMood(), session.Seconds + whim.NextSingle() * LongestMoodSeconds);
            Tracks.Tell(session, mood.Method.Name);
            session.Repeat(mood, until: () => session.Seconds >= Math.Min(end, moodEnd));
            if (whim.Next(MoodsPerMishap) == 0)
                mishaps.Strike();
        }

        session.Stepped -= Tracks.NoteFrame;

        // A click that was cut short is still on its way, and may change the scene.
        session.Step(2);
        session.WaitUntilInSight();
    }

    Action NextMood() =>
        whim.Next(10) switch
        {
            < 4 => antics.Poke,
            < 6 => antics.Flail,
            < 7 => antics.Mash,
            _ => minder.Move,
        };
}
