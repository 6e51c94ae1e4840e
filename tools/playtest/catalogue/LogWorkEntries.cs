namespace Heartwood.Playtest;

/// <summary>Branch cutting, bark removal and log cutting.</summary>
sealed class LogWorkEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            .. Levels(BranchScene.Scenes, TypeScene.BranchRemoving, LogWorkers.CutBranches, photoSeconds: 5),
            .. Levels(BarkScene.Scenes, TypeScene.BarkRemoving, LogWorkers.StripBark, photoSeconds: 1.8f),
            .. Levels(LogCuttingScene.Scenes, TypeScene.CreatingBars, LogWorkers.SawMarks, photoSeconds: 7),
        ];

    static IEnumerable<Entry> Levels(
        IEnumerable<SceneEntry> scenes,
        TypeScene kind,
        Action<Session> play,
        float photoSeconds
    ) =>
        scenes.Select(scene =>
            Entry.Level(scene.Name, kind, play) with
            {
                PhotoSeconds = photoSeconds,
                AlsoWith = [Staging.Hints],
            }
        );
}
