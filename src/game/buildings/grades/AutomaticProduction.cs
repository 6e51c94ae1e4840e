namespace Heartwood.Game;

/// <summary>A built level that produces by itself, on the clock in its building's record in the current state.</summary>
public readonly record struct AutomaticProduction(string GradeId, SO_Resource Output, ProductivityData Rate)
{
    static List<GradeSaveData> Records => PlayerData.Current.PurchasedGrades();

    public float CycleSeconds => Rate.time_seconds;

    public void StartClock()
    {
        if (Records.IsStartAutomaticMode(GradeId))
            return;

        Records.RegisterStartAutomaticMode(GradeId);
        PlayerData.Current.SaveData();
    }

    /// <summary>The units that are finished and fit in. It is negative for an overfull warehouse.</summary>
    public int Finished(Grade_Warehouse? warehouse) =>
        Records.GetCompletedAutomaticUnits(GradeId, Rate, Room(warehouse));

    /// <summary>Moves the finished units into the stock. What doesn't fit in is lost.</summary>
    public void PayOut(Grade_Warehouse? warehouse)
    {
        var units = Finished(warehouse);
        if (units <= 0)
            return;

        Records.ApplyCompletedAutomaticUnits(GradeId, Rate, Room(warehouse));
        PlayerData.Current.AddResource(new ResourceSaveData(Output.id, units));
        PlayerData.Current.SaveData();
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
    }

    /// <summary>How long the present cycle has run. Cycles that ended unpaid, for want of room, are dropped.</summary>
    /// <remarks>
    /// A cycle that has run exactly its length starts afresh too: kept, it would end at once and pay nothing into a
    /// full warehouse, and the next one would start from the same moment, over and over within one frame. The time is
    /// judged in the timer's own single-precision seconds, in which a tick short of the length is the length.
    /// </remarks>
    public float ResumeCycle()
    {
        if (!Records.IsStartAutomaticMode(GradeId) || Ready() >= CycleSeconds)
            Records.RegisterStartAutomaticMode(GradeId);
        return Ready();
    }

    float Ready() => (float)Records.GetReadyAutomatic_Seconds(GradeId);

    int Room(Grade_Warehouse? warehouse) => warehouse?.FreePlaces(Output.id) ?? 0;
}
