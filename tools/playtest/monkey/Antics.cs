using System.Collections.Immutable;

namespace Heartwood.Playtest;

/// <summary>The monkey's moves. Each takes at least a frame.</summary>
sealed class Antics(Session session, Random whim, MonkeyTracks tracks)
{
    static readonly ImmutableArray<Key> Keys = [.. Enum.GetValues<Key>()];

    Hand Hand => session.Hand;

    /// <summary>Operates one of the controls within reach, on the screen or in the world, and pauses to see what comes of it.</summary>
    public void Poke()
    {
        // A level has few buttons, and one of them starts it over before anything has happened.
        var isPlayingLevel =
            Levels.IsInSight && Levels.Result is null && !ScenesLoader.Current.CheckIsActiveSceneIsLobby();
        if (isPlayingLevel && whim.Next(6) > 0 || Reachable() is not [_, ..] controls)
        {
            Flail();
            return;
        }

        Operate(Fancy(controls));
        session.Step(whim.Next(2) == 0 ? whim.Next(8) : whim.Next(70));
    }

    /// <summary>Clicks as fast as events can arrive, and often the same place again, before the game has had time to answer.</summary>
    public void Mash()
    {
        var point = Reachable() is [_, ..] controls ? Ui.FindPressPoint(Fancy(controls)) : null;
        for (var clicks = whim.Next(1, 5); clicks > 0; clicks--)
        {
            Hand.Press(point ?? Anywhere());
            Hand.Release();
        }
    }

    /// <summary>Makes any gesture at all, blindly.</summary>
    public void Flail()
    {
        switch (whim.Next(12))
        {
            case < 3:
                Hand.Click(Anywhere());
                break;
            case < 6:
                Hand.Swipe(Anywhere(), Anywhere(), Upto(0.4f));
                break;
            case < 8:
                Hand.Trace([.. Enumerable.Range(0, whim.Next(2, 7)).Select(_ => Anywhere())], Upto(3));
                break;
            case 8:
                Hand.Hold(Anywhere(), Upto(2));
                break;
            case 9:
                Hand.Wheel(whim.Next(-12, 13), Anywhere());
                break;
            case 10:
                Hand.Type(Pick(Keys), Upto(0.5f));
                break;
            default:
                // The button stays down into whatever comes next.
                Hand.Press(Anywhere(), Pick(Enum.GetValues<PointerButton>()));
                break;
        }
    }

    static List<Control> Reachable() =>
        [.. Scene.FindAll<Control>().Where(control => control is not Backing && Hand.CanPress(control))];

    /// <summary>Of two at random, the one that has been tried less: the rare windows are then explored to their last button.</summary>
    Control Fancy(List<Control> controls)
    {
        var (first, second) = (Pick(controls), Pick(controls));
        var chosen = tracks.TimesOperated(first) <= tracks.TimesOperated(second) ? first : second;
        tracks.NoteOperated(chosen);
        tracks.Tell(session, $"  {chosen.Node.Path}");
        return chosen;
    }

    void Operate(Control control)
    {
        var point = Ui.FindPressPoint(control) ?? Anywhere();
        if (control is Button)
            Hand.Click(point);
        else if (whim.Next(3) == 0)
            Hand.Wheel(whim.Next(-6, 7), point);
        else
            Hand.Swipe(point, Anywhere(), Upto(0.6f));
    }

    /// <summary>Now and then it is beyond the edge, where the pointer stops.</summary>
    Vector2 Anywhere() => new Vector2(Upto(1.1f) - 0.05f, Upto(1.1f) - 0.05f) * Screen.Size;

    float Upto(float most) => whim.NextSingle() * most;

    T Pick<T>(IReadOnlyList<T> items) => items[whim.Next(items.Count)];
}
