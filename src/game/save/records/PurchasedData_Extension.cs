namespace Heartwood.Game;

/// <summary>Upgrades and automatic production of bought buildings, by the building's id.</summary>
public static class PurchasedData_Extension
{
    extension(List<GradeSaveData> grades)
    {
        public bool IsPurchased(string id) => grades.Record(id) is not null;

        /// <summary>-1 for a building that is not bought.</summary>
        public int IndexUpgrade(string id) => grades.Record(id)?.upgradeIndex ?? -1;

        /// <summary>Answers the index before the upgrade.</summary>
        public int Upgrade(string id) => grades.Record(id) is { } grade ? grade.upgradeIndex++ : 0;

        [Dormant("Takes a building down a level, for the map's cancelling of a construction, which nothing offers.")]
        public void Downgrade(string id) => grades.Records(id).ForEach(grade => grade.upgradeIndex--);

        [Dormant("Forgets a building, for the map's cancelling of a construction, which nothing offers.")]
        public void RemoveGradeData(string id) => grades.RemoveAll(grade => grade.id == id);

        public bool IsStartAutomaticMode(string id) => grades.Record(id) is { startAutomaticModeDate: not "" };

        /// <summary>Starts a cycle now, also over one that is under way.</summary>
        public void RegisterStartAutomaticMode(string id) =>
            grades.Records(id).ForEach(grade => grade.startAutomaticModeDate = SaveDate.Now);

        /// <summary>How long the cycle under way has run.</summary>
        public double GetReadyAutomatic_Seconds(string id) =>
            grades.Record(id) is { } grade ? ProductionCycles.Elapsed(grade.startAutomaticModeDate) : 0;

        public int GetCompletedAutomaticUnits(string id, ProductivityData productivity, int maximum) =>
            grades.Record(id)?.GetCompletedAutomaticUnits(productivity, maximum) ?? 0;

        public void ApplyCompletedAutomaticUnits(string id, ProductivityData productivity, int maximum) =>
            grades.Record(id)?.ApplyCompletedAutomaticUnits(productivity, maximum);

        GradeSaveData? Record(string id) => grades.FindByKey(id, static grade => grade.id);

        List<GradeSaveData> Records(string id) => grades.FindAll(grade => grade.id == id);
    }
}
