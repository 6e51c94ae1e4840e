namespace Heartwood.Playtest;

/// <summary>The variants of felling, as a plantation opens them.</summary>
sealed class ChoppingEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            .. Of(ChoppingScenes.Climbing, Chopper.Climb, photoAt: 11),
            .. Of(ChoppingScenes.Sawing, Chopper.Saw, photoAt: 3.5f),
            .. Of(ChoppingScenes.Destruction, Chopper.Demolish, photoAt: 4),
        ];

    static IEnumerable<Entry> Of(IEnumerable<SceneEntry> scenes, Action<Session> play, float photoAt) =>
        scenes.Select(scene =>
            Entry.Level(scene.Name, TypeScene.Commercial, play) with
            {
                PhotoSeconds = photoAt,
                AlsoWith = [Staging.Hints],
            }
        );
}
