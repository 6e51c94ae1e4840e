using System.Collections.Immutable;

namespace Heartwood.Playtest;

/// <summary>What befalls a game from outside, at any moment.</summary>
sealed class Mishaps(Session session, Random whim, MonkeyTracks tracks, Watchdog watchdog)
{
    static readonly ImmutableArray<TimeSpan> Spans =
    [
        TimeSpan.FromSeconds(5),
        TimeSpan.FromMinutes(5),
        TimeSpan.FromHours(5),
        TimeSpan.FromDays(3),
        TimeSpan.FromDays(800),
    ];

    /// <summary>How far the clock is behind the latest time that it has shown.</summary>
    TimeSpan setBack;

    public void Strike()
    {
        Action[] all = [Restart, Crash, Minimise, LoseFocus, ChangeAds, SetClockForward, SetClockBack];
        var mishap = all[whim.Next(all.Length)];
        tracks.NoteMishap(mishap.Method.Name);
        tracks.Tell(session, mishap.Method.Name);
        mishap();
    }

    /// <summary>Ends what would rightly keep a player waiting: a clock that was set back, and advertisements that fail.</summary>
    public void MakeGood()
    {
        PlaceholderAds.Mode = PlaceholderAdMode.Card;
        session.WallClock.Jump(setBack);
        if (setBack > TimeSpan.Zero)
            session.Minimise();
        setBack = TimeSpan.Zero;
    }

    void Restart()
    {
        var save = GameManager.Instance?.playerData;
        session.Restart(Pass(AnySpan()), meanwhile: () => watchdog.CheckStored(save));
    }

    void Crash() => session.Crash(Pass(AnySpan()));

    void Minimise() => session.Minimise(Pass(whim.Next(4) == 0 ? -AnySpan() : AnySpan()));

    void LoseFocus()
    {
        session.Runtime.SetFocused(false);
        session.Step(whim.Next(30));
        session.Runtime.SetFocused(true);
    }

    void ChangeAds() => PlaceholderAds.Mode = (PlaceholderAdMode)whim.Next(Enum.GetValues<PlaceholderAdMode>().Length);

    void SetClockForward() => session.WallClock.Jump(Pass(AnySpan()));

    void SetClockBack() => session.WallClock.Jump(Pass(-AnySpan()));

    TimeSpan AnySpan() => Spans[whim.Next(Spans.Length)] * whim.NextDouble();

    TimeSpan Pass(TimeSpan span)
    {
        setBack = span > setBack ? TimeSpan.Zero : setBack - span;
        return span;
    }
}
