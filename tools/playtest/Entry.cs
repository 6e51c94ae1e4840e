namespace Heartwood.Playtest;

/// <summary>A scene or a window: how to get there, and how to play it.</summary>
public sealed record Entry(string Name, string Kind)
{
    public const string StudioKind = "Studio";
    public const string WindowKind = "Window";
    public const string MapKind = "Map";

    /// <summary>Starts the session in which the entry is staged.</summary>
    public Func<SessionOptions, Session> Launch { get; init; } = Session.Game;

    /// <summary>Brings a fresh session to the entry. Unlike a player it may set the game's state directly.</summary>
    public Action<Session> Stage { get; init; } = _ => { };

    /// <summary>Plays through the session's hand alone.</summary>
    public Action<Session>? Play { get; init; }

    /// <summary>How long into play the picture is taken, unless another time is asked for.</summary>
    public float PhotoSeconds { get; init; } = 1;

    /// <summary>The variants in which <c>win --all</c> plays the entry once more.</summary>
    public IReadOnlyList<string> AlsoWith { get; init; } = [];

    /// <summary>Whether it is a playable scene, which ends in the result window.</summary>
    public bool IsLevel => Kind is not (StudioKind or WindowKind or MapKind);

    /// <summary>A playable scene, opened with a usual reward. For anything else, replace its <see cref="Stage"/>.</summary>
    /// <param name="play">Need not notice the end: it is cut short when the result window opens.</param>
    public static Entry Level(string scene, TypeScene kind, Action<Session> play) =>
        new(scene, $"{kind}")
        {
            Stage = session => session.OpenLevel(scene, kind),
            Play = play,
            PhotoSeconds = 3,
        };

    /// <summary>A family of playable scenes that share a player, and are each won in one more variant.</summary>
    public static IEnumerable<Entry> Family(
        IEnumerable<SceneEntry> scenes,
        TypeScene kind,
        Action<Session> play,
        float photoAt,
        string alsoWith = Staging.Hints
    ) => scenes.Select(scene => Level(scene.Name, kind, play) with { PhotoSeconds = photoAt, AlsoWith = [alsoWith] });

    /// <summary>A state's map or the global map.</summary>
    public static Entry Map(string name, Action<Session> stage, Action<Session>? play = null) =>
        new(name, MapKind) { Stage = stage, Play = play };

    /// <summary>A window of the real game, which its staging opens.</summary>
    public static Entry Window(string name, Action<Session> stage, Action<Session>? play = null) =>
        new(name, WindowKind) { Stage = stage, Play = play };

    /// <summary>A bare scene without the game around it, for looking at models and widgets.</summary>
    /// <param name="build">Fills the scene's root. A picture of the world needs a camera in it.</param>
    public static Entry Studio(string name, Action<Node> build, Action<Session>? play = null) =>
        new(name, StudioKind) { Launch = options => Session.Studio(build, options), Play = play };

    /// <summary>Plays to the end: a level until it is won and left, anything else until its player is done.</summary>
    /// <returns>The number of tries it took.</returns>
    public int PlayOut(Session session)
    {
        var play = Play ?? throw new PlaytestException($"'{Name}' has no player.");
        if (IsLevel)
            return session.Win(play);

        play(session);
        return 1;
    }

    /// <summary>
    /// Plays for just so long, and sits out the rest if the player is done sooner. A window is left open. With
    /// <see cref="Staging.Idle"/> nobody plays, which loses most scenes.
    /// </summary>
    public void PlayFor(Session session, float seconds)
    {
        var end = session.Frames + Session.FramesIn(seconds);
        if (Play is not null && Kind != WindowKind && !session.Has(Staging.Idle) && session.Frames < end)
            session.Interrupt(
                () => Play(session),
                when: () => session.Frames >= end || IsLevel && Levels.Result is not null
            );
        session.Step((int)(end - session.Frames));
    }
}
