namespace Heartwood.Playtest;

/// <summary>The scenes of the later processing buildings, and uprooting.</summary>
sealed class WorkshopEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            .. Of(SlicingScene.Scenes, TypeScene.CuttingWoodenSlices, MillHand.Slice, photoAt: 3.2f),
            .. Of(SortingScene.Scenes, TypeScene.PulpSorting, MillHand.Sort, photoAt: 8),
            .. Of(SplittingScene.Scenes, TypeScene.CuttingFirewood, MillHand.Split, photoAt: 1.25f),
            .. Of(UprootingScene.Scenes, TypeScene.RandomBonus, MillHand.Uproot, photoAt: 4.8f),
            .. Of(LatheScene.Scenes, TypeScene.CreatingWoodenFigures, WoodTurner.Play, photoAt: 3.5f),
            Entry.Window(
                "lathe-hint",
                session =>
                    session.OpenLevel(
                        LathePattern.All[0].SceneName,
                        TypeScene.CreatingWoodenFigures,
                        prepare: save => save.Turn_tutorialShowed = 0
                    )
            ),
        ];

    static IEnumerable<Entry> Of(IEnumerable<SceneEntry> scenes, TypeScene kind, Action<Session> play, float photoAt) =>
        scenes.Select(scene =>
            Entry.Level(scene.Name, kind, play) with
            {
                PhotoSeconds = photoAt,
                AlsoWith = [Staging.Hints],
            }
        );
}
