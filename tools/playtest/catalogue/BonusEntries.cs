namespace Heartwood.Playtest;

/// <summary>The bonus levels and the catapult, as a commercial cell opens them.</summary>
sealed class BonusEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            .. Of(SwipeBonusScene.Scenes, BonusHunter.SwipeGroves, photoAt: 2.9f),
            .. Of(PathBonusScene.Scenes, session => BonusHunter.DrawPaths(session), photoAt: 2.7f),
            .. Of(CatapultScene.Scenes, BonusHunter.LoadCatapult, photoAt: 1),
        ];

    static IEnumerable<Entry> Of(IEnumerable<SceneEntry> scenes, Action<Session> play, float photoAt) =>
        scenes.Select(scene =>
            Entry.Level(scene.Name, TypeScene.Commercial, play) with
            {
                PhotoSeconds = photoAt,
                AlsoWith = [Staging.Chainsaw],
            }
        );
}
