namespace Heartwood.Playtest;

/// <summary>Where a monkey has been and what befell it, to show how much of the game a run has tried.</summary>
public sealed class MonkeyTracks
{
    readonly Dictionary<string, int> operated = [];
    long frames;

    /// <summary>Told of every move, for following a run up to its failure.</summary>
    public Action<string>? Narrate { get; init; }

    public double Minutes => frames / 60.0 / Time.FramesPerSecond;
    public HashSet<string> Scenes { get; } = [];
    public HashSet<string> Quests { get; } = [];
    public HashSet<string> TutorialSteps { get; } = [];
    public IEnumerable<string> Controls => operated.Keys;
    public List<string> Mishaps { get; } = [];

    /// <summary>The levels that were brought to a loss, which their result had to explain.</summary>
    public HashSet<string> Losses { get; } = [];

    internal void NoteFrame()
    {
        frames++;
        if (!Levels.IsInSight)
            return;

        var save = PlayerData.Current;
        Scenes.Add(Scene.Name);
        TutorialSteps.Add(save.lastTutorialState);
        if (frames % Time.FramesPerSecond == 0 && save.OpenedQuests() is [.., var quest])
            Quests.Add($"{save.current_state}/{quest.id}");
    }

    internal void NoteMishap(string name) => Mishaps.Add(name);

    internal void NoteOperated(Control control) => operated[Describe(control)] = TimesOperated(control) + 1;

    internal int TimesOperated(Control control) => operated.GetValueOrDefault(Describe(control));

    internal void Tell(Session session, string news) =>
        Narrate?.Invoke($"{TimeSpan.FromSeconds(session.Seconds):h\\:mm\\:ss\\.ff} {Scene.Name} {news}");

    /// <summary>Its path without the scene, so that the same button counts once wherever it is shown.</summary>
    static string Describe(Control control) => control.Node.Path.Replace($"{Scene.Name}/", "");
}
