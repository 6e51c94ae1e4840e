namespace Heartwood.Playtest;

/// <summary>A scene or a window: how to get there, and how to play it.</summary>
public sealed partial record Entry(string Name, string Kind)
{
    public const string StudioKind = "Studio";

    /// <summary>Starts the session in which the entry is staged.</summary>
    public required Func<SessionOptions, Session> Launch { get; init; }

    /// <summary>Brings a fresh session to the entry. Unlike a player it may set the game's state directly.</summary>
    public Action<Session> Stage { get; init; } = _ => { };

    /// <summary>Plays through the session's hand alone.</summary>
    public Action<Session>? Play { get; init; }

    /// <summary>How long into play the picture is taken, unless another time is asked for.</summary>
    public float PhotoSeconds { get; init; } = 1;

    /// <summary>A bare scene without the game around it, for looking at models and widgets.</summary>
    /// <param name="build">Fills the scene's root. A picture of the world needs a camera in it.</param>
    public static Entry Studio(string name, Action<Node> build, Action<Session>? play = null) =>
        new(name, StudioKind) { Launch = options => Session.Studio(build, options), Play = play };

    /// <summary>Plays for just so long, and sits out the rest if the player is done sooner.</summary>
    public void PlayFor(Session session, float seconds)
    {
        var end = session.Frames + Session.FramesIn(seconds);
        if (Play is not null && seconds > 0)
            session.Interrupt(() => Play(session), when: () => session.Frames >= end);
        session.Step((int)(end - session.Frames));
    }
}
