/*
 * Lists playtest entries for the slicing, sorting, splitting, uprooting and lathe scenes, pairing
 * each family with its scene type, the player that works it and its photo time.
 */
namespace Heartwood.Playtest;

/// <summary>The scenes of the later processing buildings, and uprooting.</summary>
sealed class WorkshopEntries : IEntries
{
    /// <summary>
    /// The hint entry opens the first lathe pattern with the save's tutorial counter set to 0
    /// beforehand, so an earlier showing does not count. It names no player, unlike the families
    /// above it.
    /// </summary>
    public IEnumerable<Entry> Entries =>
        [
            .. Entry.Family(SlicingScene.Scenes, TypeScene.CuttingWoodenSlices, MillHand.Slice, photoAt: 3.2f),
            .. Entry.Family(SortingScene.Scenes, TypeScene.PulpSorting, MillHand.Sort, photoAt: 8),
            .. Entry.Family(SplittingScene.Scenes, TypeScene.CuttingFirewood, MillHand.Split, photoAt: 1.25f),
            .. Entry.Family(UprootingScene.Scenes, TypeScene.RandomBonus, MillHand.Uproot, photoAt: 4.8f),
            .. Entry.Family(LatheScene.Scenes, TypeScene.CreatingWoodenFigures, WoodTurner.Play, photoAt: 3.5f),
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
}
