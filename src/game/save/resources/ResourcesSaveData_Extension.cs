/*
 * Treats a list of records as a store keyed by resource id and changed in place. Subtractions, and
 * additions to a kind already held, go through Change, which keeps the count from falling below
 * zero; a kind that runs out keeps its record. AddResource, SubtractResource and GetCount work on
 * the one record that Record finds, while AddResources, SubtractResources and ClearCount reach
 * duplicates of a kind too. Energy spending and level demands also use PlayerData.Current, so
 * those calls depend on more than the list.
 */
namespace Heartwood.Game;

/// <summary>Arithmetic on lists of stored amounts. A list never takes in another's records, only copies of them.</summary>
public static class ResourcesSaveData_Extension
{
    const int EnergySubtractionCap = 1000;

    /// <summary>The set as stored amounts, one record to a kind.</summary>
    public static List<ResourceSaveData> ToResourcesList(this SO_ResourcesSet? set)
    {
        List<ResourceSaveData> list = [];
        // A null set gives an empty list. Entries of one kind merge: 3 and 2 make one record of 5,
        // which keeps the gradeId, level and icon of the first.
        foreach (var entry in set ?? [])
            list.AddResource(new(entry.resource.id, entry.count, entry.gradeId, entry.level, entry.resource.icon));
        return list;
    }

    extension(List<ResourceSaveData> list)
    {
        public void AddResource(ResourceSaveData resource)
        {
            if (list.Record(resource.id) is { } record)
                Change(record, resource.count);
            else
                list.Add(new(resource));
        }

        public void AddResources(List<ResourceSaveData> other)
        {
            foreach (var resource in other)
                list.Merge(resource, record => Change(record, resource.count));
        }

        [Dormant("Fills a resource list from another, the list form of SO_ResourcesSet.Copy.")]
        public void CopyList(List<ResourceSaveData> other)
        {
            list.Clear();
            other.ForEach(list.AddResource);
        }

        public int GetCount(ResourceID id) => list.Record(id)?.count ?? 0;

        public bool ContainsResource(ResourceID id) => list.Record(id) is not null;

        [Dormant("The same test as ContainsResource, under the name that callers holding an id would use.")]
        public bool ContainsResourceID(ResourceID id) => list.ContainsResource(id);

        /// <summary>Zeroes a kind; its records stay.</summary>
        public void ClearCount(ResourceID id) => list.Records(id).ForEach(record => record.count = 0);

        public void SubtractResource(ResourceSaveData resource)
        {
            if (list.Record(resource.id) is not { } record)
                return;

            Change(record, -resource.count);
            // The counter grows by the amount asked for, even if the record held less, and stops
            // at the cap: 998 and 5 give 1000. SubtractResources leaves the counter alone.
            if (resource.id == ResourceID.Energy)
            {
                var data = PlayerData.Current;
                data.energySubtractionCounter = Math.Min(
                    data.energySubtractionCounter + resource.count,
                    EnergySubtractionCap
                );
            }
        }

        public void SubtractResources(List<ResourceSaveData> other)
        {
            foreach (var resource in other)
                list.Records(resource.id).ForEach(record => Change(record, -resource.count));
        }

        // Subtracting leaves records at zero, so a list can count as empty while it still has
        // entries.
        public bool IsEmpty() => !list.Exists(record => record.count > 0);

        public bool IsEmptyResourcesExceptMonetary() =>
            list.Sum(record => record.id.IsMonetaryUnit() ? 0 : record.count) == 0;

        /// <summary>Whether the list covers a price and the current state's buildings meet its level demands.</summary>
        public bool CompareResources(List<ResourceSaveData> price) =>
            price.TrueForAll(demand => demand.count > 0 ? list.Covers(demand) : IsLatestLevelBuilt(demand));

        [Dormant(
            "Whether the stock covers a price's goods alone, for a window that would judge coins and levels apart."
        )]
        public bool CompareResourcesExceptMonetaryAndLevel(List<ResourceSaveData> price) =>
            price.TrueForAll(demand => !demand.id.IsStock() || list.GetCount(demand.id) >= demand.count);

        /// <summary>Tops the list up to a price, money left out.</summary>
        [Dormant("Tops the goods up to a price, for a step of the toolbox tutorial, which the game does not teach.")]
        public void ForceAddResourcesToOther_ExceptMonetary(List<ResourceSaveData> price)
        {
            // With a demand of 5, a count of 2 becomes 5 and a count of 8 stays 8.
            foreach (var demand in price.Where(demand => !demand.id.IsMonetaryUnit()))
                list.Merge(demand, record => record.count = Math.Max(record.count, demand.count));
        }

        ResourceSaveData? Record(ResourceID id) => list.FindByKey(id, static record => record.id);

        List<ResourceSaveData> Records(ResourceID id) => list.FindAll(record => record.id == id);

        // Without the first test a missing kind would pass, since TrueForAll is true for an empty
        // list.
        bool Covers(ResourceSaveData demand) =>
            list.ContainsResource(demand.id)
            && list.Records(demand.id).TrueForAll(record => record.count >= demand.count);

        // The change runs only on records already there. A new kind enters as a copy with its own
        // count, so its amount is not applied twice.
        void Merge(ResourceSaveData resource, Action<ResourceSaveData> change)
        {
            if (list.ContainsResource(resource.id))
                list.Records(resource.id).ForEach(change);
            else
                list.Add(new(resource));
        }
    }

    /// <summary>
    /// Taking 5 from 3 leaves 0, and a sum beyond the int range stops at its maximum.
    /// </summary>
    static void Change(ResourceSaveData record, int amount) =>
        record.count = Math.Max(0, Amounts.Sum(record.count, amount));

    static bool IsLatestLevelBuilt(ResourceSaveData demand)
    {
        var data = PlayerData.Current;
        // For a building that is not bought, the index passed on is -1.
        return data.HasBuiltLevel(demand, data.PurchasedGrades().IndexUpgrade(demand.gradeId));
    }
}
