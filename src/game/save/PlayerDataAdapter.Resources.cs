namespace Heartwood.Game;

// Money goes to the player's balances, everything else to the current state's stock.
public static partial class PlayerDataAdapter
{
    extension(PlayerData data)
    {
        /// <summary>The amounts sold so far.</summary>
        public List<ResourceSaveData> SellResources() => data.State().sellResources;

        /// <summary>A copy of a state's stock.</summary>
        public List<ResourceSaveData> GetCollectedResources(string? stateId = null) =>
            data.State(stateId).collectedResources.ConvertAll(record => new ResourceSaveData(record));

        [Dormant("Every state's collected resources in one list, for a screen that would total them across states.")]
        public List<ResourceSaveData> GetCollectedResourcesForAllStates() =>
            [
                .. data
                    .states.SelectMany(state => state.collectedResources)
                    .Select(record => new ResourceSaveData(record)),
            ];

        /// <summary>A copy of the stock, followed by the coins, the energy and the gems.</summary>
        public List<ResourceSaveData> GetFullCollectedResources() =>
            [
                .. data.GetCollectedResources(),
                new(ResourceID.Coin, data.coins),
                new(ResourceID.Energy, data.energy),
                new(ResourceID.Gem, data.gems),
            ];

        public int GetResourceCount(ResourceID id) =>
            id switch
            {
                ResourceID.Coin => data.coins,
                ResourceID.Energy => data.energy,
                ResourceID.Gem => data.gems,
                _ => data.Stock().GetCount(id),
            };

        public void AddResource(ResourceSaveData resource)
        {
            if (resource.id.IsMonetaryUnit())
                data.AddMoney(resource.id, resource.count);
            else
                data.Stock().AddResource(resource);
        }

        public void AddResources(List<ResourceSaveData> list) => list.ForEach(data.AddResource);

        /// <summary>Adds a gain and counts it for quests and achievements.</summary>
        public void CollectResources(List<ResourceSaveData> resources)
        {
            data.AddResources(resources);
            data.AddCollectedResourcesForQuestAndTasks(resources);
        }

        public void SubtractResource(ResourceSaveData resource)
        {
            if (resource.id.IsMonetaryUnit())
                data.AddMoney(resource.id, -resource.count);
            else
                data.Stock().SubtractResource(resource);
        }

        public void SubtractResources(List<ResourceSaveData> list) => list.ForEach(data.SubtractResource);

        public bool CheckCoins(int price) => data.coins >= price;

        public bool CheckGems(int price) => data.gems >= price;

        public bool CompareResource(ResourceID id, int count) => data.GetResourceCount(id) >= count;

        /// <summary>Whether the stock covers a price, and the buildings that it demands are standing.</summary>
        public bool CompareResources(List<ResourceSaveData> price) =>
            price.TrueForAll(demand =>
                demand.id.IsBuildingUpgradeUnit()
                    ? data.HasBuiltLevel(demand, demand.level)
                    : data.CompareResource(demand.id, demand.count)
            );

        public bool IsEmptyResourcesExceptMonetary() => data.Stock().IsEmptyResourcesExceptMonetary();

        /// <summary>Tops everything but gems up to a price, so that the tutorial is never blocked by one.</summary>
        [Dormant("Tops the stock up to a price, for a step of the toolbox tutorial, which the game does not teach.")]
        public void ForceAddResourcesToOther(List<ResourceSaveData> list)
        {
            foreach (var money in (ReadOnlySpan<ResourceID>)[ResourceID.Coin, ResourceID.Energy])
            {
                var missing = list.GetCount(money) - data.GetResourceCount(money);
                if (missing > 0)
                    data.AddMoney(money, missing);
            }

            data.Stock().ForceAddResourcesToOther_ExceptMonetary(list);
        }

        /// <summary>Sells at a price for each unit, and saves before and after it reports the sale.</summary>
        public void SellResource(SO_Resource resource, int count, int price)
        {
            var amount = Amounts.Product(price, count);
            var sold = new ResourceSaveData(resource.id, count);
            data.AddCoins(amount);
            data.AddCollectedResourceForQuestAndTasks(new(ResourceID.Coin, amount));
            data.SubtractResource(sold);
            data.SellResources().AddResource(sold);
            data.Achievements().sold_resources_for_quest.AddResource(sold);
            data.SaveData();
            AnaliticEvent.PostAnalyticsEvent("sell_resource", new() { ["resource"] = resource.ui_name });
            data.SaveData();
        }

        /// <summary>Sells whatever of the stock the price list knows.</summary>
        public void SellAllResources(SO_ResourcesSet priceList)
        {
            foreach (var record in data.GetCollectedResources())
            {
                if (record.count > 0 && priceList.GetResourceData(record.id) is { } resource)
                    data.SellResource(resource, record.count, priceList.GetCountData(record.id));
            }
        }

        /// <summary>The demanded building is bought at its level or above, and the level at this index stands.</summary>
        internal bool HasBuiltLevel(ResourceSaveData demand, int builtIndex) =>
            data.PurchasedGrades().IsPurchased(demand.gradeId)
            && data.PurchasedGrades().IndexUpgrade(demand.gradeId) >= demand.level
            && MapManager.Instance?.GradeConstructionDone(demand.gradeId, builtIndex) == true;

        List<ResourceSaveData> Stock() => data.State().collectedResources;

        void AddMoney(ResourceID id, int amount)
        {
            if (id == ResourceID.Coin)
                data.AddCoins(amount);
            else if (id == ResourceID.Gem)
                data.AddGems(amount);
            else
                data.AddEnergy(amount);
        }
    }
}
