/*
 * Turns the overlaps of each step into enter, stay and exit reports by comparing them with those
 * of the step before. Report swaps the two generations, has FindOverlaps refill the current one,
 * then adds exits ahead of enters and stays. Each generation is a list, which sets the order of
 * reports, and a set of the same pairs for lookup.
 */
namespace Heartwood.Engine;

/// <summary>Finds what overlaps each trigger, once a step and never swept, and compares that with the step before.</summary>
sealed class TriggerTracker
{
    readonly List<(Collider Collider, Bounds Bounds)> present = [];
    List<Pair> overlaps = [];
    List<Pair> earlier = [];
    HashSet<Pair> overlapSet = [];
    HashSet<Pair> earlierSet = [];

    public void Report(List<ContactReport> reports)
    {
        (overlaps, earlier, overlapSet, earlierSet) = (earlier, overlaps, earlierSet, overlapSet);
        FindOverlaps();

        foreach (var pair in earlier)
            if (!overlapSet.Contains(pair))
                reports.Add(new(ContactEvent.TriggerExit, pair.Older, pair.Newer));
        foreach (var pair in overlaps)
        {
            if (!earlierSet.Contains(pair))
                reports.Add(new(ContactEvent.TriggerEnter, pair.Older, pair.Newer));
            // A new pair gets its stay in the same step as its enter.
            reports.Add(new(ContactEvent.TriggerStay, pair.Older, pair.Newer));
        }
    }

    void FindOverlaps()
    {
        overlaps.Clear();
        overlapSet.Clear();
        present.Clear();
        foreach (var collider in Scene.FindAll<Collider>())
            if (collider.Enabled && collider.Touches != default)
                present.Add((collider, collider.Bounds));

        for (var i = 0; i < present.Count; i++)
        {
            var (trigger, bounds) = present[i];
            if (!trigger.IsTrigger)
                continue;

            for (var j = 0; j < present.Count; j++)
            {
                var other = present[j].Collider;
                // Two triggers would come up twice: those at 0 and 2 are tested at i = 0 and
                // skipped at i = 2. A plain collider never leads the outer loop, so it is tested
                // at any j.
                var testedAlready = j <= i && other.IsTrigger;
                if (bounds.Intersects(present[j].Bounds) && !testedAlready && Meet(trigger, other))
                    Add(i < j ? new(trigger, other) : new(other, trigger));
            }
        }
    }

    static bool Meet(Collider trigger, Collider other)
    {
        var arePartsOfOneThing = trigger.Node == other.Node || (trigger.Body is { } body && body == other.Body);
        return !arePartsOfOneThing && trigger.Notices(other) && trigger.WorldHull.Overlaps(other.WorldHull);
    }

    void Add(Pair pair)
    {
        overlaps.Add(pair);
        overlapSet.Add(pair);
    }

    readonly record struct Pair(Collider Older, Collider Newer);
}
