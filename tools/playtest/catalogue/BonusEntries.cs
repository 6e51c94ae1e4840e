/*
 * Turns the scene lists of the two bonus levels and of the catapult into families of entries. Each
 * family opens its scenes as a commercial cell would, pairs them with the BonusHunter routine that
 * plays them, and names its own moment for the photo.
 */
namespace Heartwood.Playtest;

/// <summary>The bonus levels and the catapult, as a commercial cell opens them.</summary>
sealed class BonusEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            .. Entry.Family(
                SwipeBonusScene.Scenes,
                TypeScene.Commercial,
                BonusHunter.SwipeGroves,
                photoAt: 2.9f,
                Staging.Chainsaw
            ),
            .. Entry.Family(
                PathBonusScene.Scenes,
                TypeScene.Commercial,
                session => BonusHunter.DrawPaths(session),
                photoAt: 2.7f,
                Staging.Chainsaw
            ),
            .. Entry.Family(
                CatapultScene.Scenes,
                TypeScene.Commercial,
                BonusHunter.LoadCatapult,
                photoAt: 1,
                Staging.Chainsaw
            ),
        ];
}
