namespace Heartwood.Game;

/// <summary>Parking a reward on a cell, hauling it away (filling) and growing back (cooldown), by the cell's key.</summary>
public static class ScenesSaveData_Extension
{
    /// <summary>What a timer that has not been started reports, so that nobody takes it for run out.</summary>
    const float NotStartedSeconds = 10;

    extension(List<ScenesSaveData> cells)
    {
        public bool ContainsScene(string key) => cells.Record(key) is not null;

        public void RemoveScene(string key) => cells.RemoveAll(cell => cell.SceneName == key);

        public bool IsCompleted(string key) => cells.Record(key) is { completed: true };

        public bool IsRewardCompleted(string key) =>
            cells.FindByKey((key, true), static cell => (cell.SceneName, cell.rewardCompleted)) is not null;

        /// <summary>Parks the list itself on the cell, not a copy.</summary>
        public void SetCompletedData(string key, List<ResourceSaveData> reward)
        {
            foreach (var cell in cells.Records(key))
            {
                cell.remainingReward = reward;
                cell.completed = true;
            }
        }

        public List<ResourceSaveData>? GetRemainingReward(string key) => cells.Record(key)?.remainingReward;

        public List<ResourceSaveData>? GetProcessedReward(string key) => cells.Record(key)?.processedReward;

        /// <summary>Moves as much of the parked reward as the truck takes, less <paramref name="except"/>, onto it.</summary>
        public void ProcessingReward(
            string key,
            List<ResourceSaveData> capacity,
            List<ResourceSaveData>? except,
            float fillingTime
        )
        {
            if (cells.Record(key) is not { } cell)
                return;

            var load = capacity.Join(cell.remainingReward, room => room.id, parked => parked.id, Fit).ToList();
            load.SubtractResources(except ?? []);
            cell.remainingReward.SubtractResources(load);
            cell.processedReward = load;
            cell.fillingTime = fillingTime;
        }

        /// <summary>Ends a delivery: the cell is either cleared out or ready for the next run.</summary>
        public void ClearProcessedReward(string key)
        {
            if (cells.Record(key) is not { } cell)
                return;

            cell.processedReward.Clear();
            if (cell.remainingReward.IsEmpty())
                cell.rewardCompleted = true;
            else
                cell.startFillingDate = "";
        }

        public void ClearAllDataReward(string key)
        {
            cells.GetRemainingReward(key)?.Clear();
            cells.ClearProcessedReward(key);
        }

        /// <summary>A delivery that is already under way keeps its start.</summary>
        public void RegisterStartFilling(string key)
        {
            foreach (var cell in cells.Records(key).Where(cell => cell.startFillingDate == ""))
                cell.startFillingDate = SaveDate.Now;
        }

        public bool IsStartFilling(string key) => cells.Record(key) is { startFillingDate: not "" };

        public float FillingTime(string key) => cells.Record(key)?.fillingTime ?? 0;

        /// <summary>Negative once the delivery is overdue.</summary>
        public float RemainingFillingTime(string key) =>
            cells.Record(key) is { rewardCompleted: false } cell
                ? Remaining(cell.fillingTime, cell.startFillingDate)
                : 0;

        [Dormant("How many cells have begun to regrow, for a hint that would say how many are waiting.")]
        public int CountStartedFilling() => cells.Count(cell => cell.startFillingDate != "");

        public bool IsTruckFree() =>
            !cells.Exists(cell => cell is { rewardCompleted: false, startFillingDate: not "" });

        /// <summary>Makes the cell playable again.</summary>
        public void ResetCompletedSettings(string key)
        {
            foreach (var cell in cells.Records(key))
            {
                cell.completed = cell.rewardCompleted = false;
                cell.startFillingDate = cell.startCooldownDate = "";
            }
        }

        public void RegisterStartCooldown(string key)
        {
            foreach (var cell in cells.Records(key).Where(cell => cell.startCooldownDate == ""))
                cell.startCooldownDate = SaveDate.Now;
        }

        public bool IsStartCooldown(string key) => cells.Record(key) is { startCooldownDate: not "" };

        /// <summary>Negative once the trees have grown back.</summary>
        public float RemainingCooldownTime(string key, float cooldown) =>
            cells.Record(key) is { } cell ? Remaining(cooldown, cell.startCooldownDate) : 0;

        ScenesSaveData? Record(string key) => cells.FindByKey(key, static cell => cell.SceneName);

        List<ScenesSaveData> Records(string key) => cells.FindAll(cell => cell.SceneName == key);
    }

    static float Remaining(float duration, string start) =>
        start == "" ? NotStartedSeconds : duration - SaveDate.SecondsSince(start);

    static ResourceSaveData Fit(ResourceSaveData room, ResourceSaveData parked) =>
        new(room.count < parked.count ? room : parked) { icon = parked.icon };
}
