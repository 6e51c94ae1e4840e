/*
 * Covers the haulage levels: loading trees or resources, each in summer and winter, and the chase
 * scenes. Trees and Resources choose the load and hand it to Loading, which replaces the entry's
 * usual staging with a call that starts the level with that load, and leaves the playing to
 * Haulers. Words given to the session switch between variants: a full cart, or a chase that ends
 * in a crash.
 */
namespace Heartwood.Playtest;

/// <summary>Loading the truck, and the chase on the way home.</summary>
sealed class HaulageEntries : IEntries
{
    const string FullCart = "full";

    /// <summary>The variant in which the chase is driven into the oncoming traffic, to see how it is lost.</summary>
    const string Reckless = "reckless";

    public IEnumerable<Entry> Entries =>
        [
            Trees("ExtractionTrees", Season.Summer),
            Trees(LoadingScene.WinterTrees, Season.Winter),
            Resources("ExtractionResources", Season.Summer),
            Resources(LoadingScene.WinterResources, Season.Winter),
            .. PursuitScene.Scenes.Select(scene =>
                Entry.Level(
                    scene.Name,
                    TypeScene.TreesTransportation,
                    session =>
                    {
                        if (session.Has(Reckless))
                            Haulers.Crash(session);
                        else
                            Haulers.Chase(session);
                    }
                ) with
                {
                    AlsoWith = [Staging.Hints],
                }
            ),
        ];

    static Entry Trees(string scene, Season season) =>
        Loading(
            scene,
            (session, director) =>
            {
                // A full cart wants a bigger truck, which is still loaded by hand.
                if (session.Has(FullCart))
                {
                    // The old truck record is removed before the new one is added, so that the
                    // truck is not listed twice at different levels. This has to happen before the
                    // level is started below.
                    var grades = PlayerData.Current.PurchasedGrades();
                    grades.RemoveGradeData(Grade_Truck.Id);
                    grades.Add(new(Grade_Truck.Id) { upgradeIndex = 1 });
                }
                // A full cart asks for 12 trees instead of 5.
                director.StartExtractionTrees(session.Has(FullCart) ? 12 : 5, 14, "Cell", season);
            }
        );

    static Entry Resources(string scene, Season season) =>
        Loading(
            scene,
            (session, director) =>
            {
                // Only resources with a model for loading can be used. The set holds one piece of
                // each of the first 12 or 6 such kinds, or fewer if the table has fewer.
                SO_ResourcesSet load =
                [
                    .. ResourceTable
                        .Prices.Where(entry => entry.resource.prefabForExtraction is not null)
                        .Take(session.Has(FullCart) ? 12 : 6)
                        .Select(entry => entry.resource.Amount(1)),
                ];
                // The second argument is a clone, so that the level gets two separate sets and a
                // change to one need not show in the other.
                director.StartExtractionResources(load, load.Clone(), "Cell", season);
            }
        );

    /// <summary>
    /// The stage is set through the director, because the level needs its load and season as it
    /// starts; opening the scene by name alone would not supply them.
    /// </summary>
    static Entry Loading(string scene, Action<Session, ScenesLoader> open) =>
        Entry.Level(scene, TypeScene.TreesExtraction, Haulers.Load) with
        {
            Stage = session => session.OpenLevel(director => open(session, director)),
            AlsoWith = [Staging.Hints, FullCart],
        };
}
