using System.Collections;

namespace Heartwood.Game;

/// <summary>
/// A price, reward, recipe or capacity, written as a collection: <c>[coin.Amount(50), log.Amount(3)]</c>.
/// Arithmetic answers a new set; only <see cref="Add"/>, <see cref="Copy"/> and <see cref="AddData"/> change this one.
/// A kind may occur more than once, and look-ups take its first entry.
/// </summary>
public sealed class SO_ResourcesSet : IEnumerable<ResourceCount>
{
    public List<ResourceCount> list { get; } = [];

    public void Add(ResourceCount entry) => list.Add(entry);

    /// <summary>A new set with entries of its own.</summary>
    public SO_ResourcesSet Clone() => MapCounts(count => count);

    [Dormant(
        "Fills a set from another in place, for a window that keeps one set; the rules take copies through Clone."
    )]
    public void Copy(SO_ResourcesSet other)
    {
        var entries = other.Clone().list;
        list.Clear();
        list.AddRange(entries);
    }

    public SO_ResourcesSet AddResource(SO_Resource resource, int count) =>
        AddResource(new ResourceCount(resource, count, ResourceCount.NoLevel));

    public SO_ResourcesSet AddResource(ResourceCount entry) =>
        ContainsResource(entry.resource.id) ? AddCount(entry.resource.id, entry.count) : [.. Clone(), entry];

    /// <summary>Raises a kind that the set already holds; any other kind is left out.</summary>
    public SO_ResourcesSet AddCount(ResourceID id, int count)
    {
        var raised = Find(id);
        return [.. list.Select(entry => entry.WithCount(entry == raised ? entry.count + count : entry.count))];
    }

    /// <summary>Appends the other's entries to this set, unmerged, and answers a copy of the result.</summary>
    public SO_ResourcesSet AddData(SO_ResourcesSet other)
    {
        list.AddRange(other.Clone().list);
        return Clone();
    }

    /// <summary>Every count grown by a share of itself: 0.5 adds half.</summary>
    public SO_ResourcesSet AddPercent(float percent) => MapCounts(count => count + Scale(count, percent));

    public SO_ResourcesSet Multiplier(float multiplier) => MapCounts(count => Scale(count, multiplier));

    public int GetCountData(ResourceID id) => Find(id)?.count ?? 0;

    public int TotalCount() => list.Sum(entry => entry.count);

    public int GetTotalCount_ExceptMonetary() =>
        list.Sum(entry => entry.resource.id.IsMonetaryUnit() ? 0 : entry.count);

    public bool ContainsResource(ResourceID id) => Find(id) is not null;

    [Dormant("Whether a set holds a resource shown by an icon, for a widget that has only the icon.")]
    public bool ContainsResource(Sprite? icon) => GetResourceData(icon) is not null;

    public SO_Resource? GetResourceData(ResourceID id) => Find(id)?.resource;

    public SO_Resource? GetResourceData(Sprite? icon) => list.Find(entry => entry.resource.icon == icon)?.resource;

    public Sprite? GetFirstIcon_ExceptMonetary() => list.Find(entry => entry.resource.id.IsStock())?.resource.icon;

    /// <summary>Stored amounts as a set that can be shown, with this table's pictures and names.</summary>
    public SO_ResourcesSet ListToSetExceptMonetaryUnits(List<ResourceSaveData> records) =>
        [
            .. records
                .Where(record => !record.id.IsMonetaryUnit())
                .Select(record => new ResourceCount(
                    GetResourceData(record.id) ?? new SO_Resource { id = record.id },
                    record.count,
                    record.level
                )),
        ];

    public IEnumerator<ResourceCount> GetEnumerator() => list.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    ResourceCount? Find(ResourceID id) => list.FindByKey(id, static entry => entry.resource.id);

    SO_ResourcesSet MapCounts(Func<int, int> map) => [.. list.Select(entry => entry.WithCount(map(entry.count)))];

    static int Scale(int count, float factor) => (int)MathF.Round(count * factor, MidpointRounding.ToEven);
}
