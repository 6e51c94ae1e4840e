/*
 * Joins three families of level entries into one list, pairing each set of scenes with its scene
 * type, its player and its own photo time.
 */
namespace Heartwood.Playtest;

/// <summary>Branch cutting, bark removal and log cutting.</summary>
sealed class LogWorkEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            .. Entry.Family(BranchScene.Scenes, TypeScene.BranchRemoving, LogWorkers.CutBranches, photoAt: 5),
            .. Entry.Family(BarkScene.Scenes, TypeScene.BarkRemoving, LogWorkers.StripBark, photoAt: 1.8f),
            .. Entry.Family(LogCuttingScene.Scenes, TypeScene.CreatingBars, LogWorkers.SawMarks, photoAt: 7),
        ];
}
