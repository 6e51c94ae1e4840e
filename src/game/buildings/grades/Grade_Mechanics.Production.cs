namespace Heartwood.Game;

// Automatic production: on the state's map with a timer over the building, on the global map in a slot of the state's cell.
public sealed partial class Grade_Mechanics
{
    const float SlotTickSeconds = 0.02f;

    Routine? automaticModeRoutine;

    SO_Resource? SavedOutput => SavedLevel is UpgradeData_Mechanics level ? GetMainOutputResourceData(level) : null;

    AutomaticProduction? Production =>
        IsLastUpgradeCompleted() && SavedLevel?.Get<Grade_AutomaticMode>() is { } mark && SavedOutput is { } output
            ? new AutomaticProduction(id, output, mark.productivity)
            : null;

    public int FreePlacesInWarehouse() => SavedOutput is { } output ? warehouse?.FreePlaces(output.id) ?? 0 : 0;

    public ResourceCount? AllPlacesInWarehouse() =>
        SavedOutput is { } output ? output.Amount(warehouse?.AllPlaces(output.id) ?? 0) : null;

    /// <summary>Pays what the building has finished in the cell's state, which must be the current one, and times the next cycle.</summary>
    public void Global_UpdateAutomaticModeState(Data_Grade_ProductInfo slot, StateCell stateCell)
    {
        if (Production is not { } production)
            return;

        production.StartClock();
        production.PayOut(stateCell.Manager?.GetWarehouse());
        slot.automaticModeRoutine?.Stop();
        if (production.CycleSeconds > 0)
            slot.automaticModeRoutine = stateCell.Run(TimeSlot(production, slot, stateCell));
    }

    /// <summary>What <see cref="Global_UpdateAutomaticModeState"/> would pay now.</summary>
    public ResourceCount? Global_GetOfflineResources(StateCell stateCell) =>
        Production is { } production
            ? production.Output.Amount(Math.Max(0, production.Finished(stateCell.Manager?.GetWarehouse())))
            : null;

    void InitAutomaticMode()
    {
        additionalWidget?.SetSpecMechanicsView(iconForMarker);
        UpdateAutomaticModeState();
    }

    void UpdateAutomaticModeState()
    {
        additionalWidget?.Node.Active = false;
        automaticModeRoutine?.Stop();
        if (Production is not { } production || additionalWidget is not { } timer)
            return;

        production.StartClock();
        if (production.Finished(warehouse) is > 0 and var units)
        {
            UI_RewardEffect.Prepare();
            UI_Map_MainManager.Instance?.rewardEffect.ShowRewardEffect_LocalMap([production.Output.Amount(units)]);
            cell.SpawnTruck();
            production.PayOut(warehouse);
        }

        // The payout's signal has come back here and started a timer of its own.
        automaticModeRoutine?.Stop();
        if (production.CycleSeconds > 0)
            automaticModeRoutine = Run(TimeCycle(production, timer));
    }

    /// <summary>Counts a cycle down at the physics steps, and then pays it.</summary>
    IEnumerator<Wait> TimeCycle(AutomaticProduction production, UI_MapCellWidget timer)
    {
        timer.Node.Active = true;
        timer.SetTimerAction(WarnOfFullWarehouse);
        timer.InitResourcesTimer(iconForMarker);
        timer.Node.Active = true;
        var cycle = production.CycleSeconds;
        var elapsed = production.ResumeCycle();
        TimerReading? shown = null;
        while (elapsed < cycle)
        {
            yield return Wait.PhysicsStep;
            elapsed += Time.Delta;
            timer.resourcesFilledImage.FillAmount = 1 - elapsed / cycle;
            var reading = ReadTimer(production.Output, cycle - elapsed);
            if (reading != shown)
                timer.resourcesTimerText.Text = reading.Text(cycle - elapsed);
            shown = reading;
            timer.Node.Active = true;
        }

        automaticModeRoutine = null;
        timer.Node.Active = false;
        UpdateAutomaticModeState();
    }

    /// <summary>What the timer's text depends on, so that it is written only when it changes.</summary>
    TimerReading ReadTimer(SO_Resource output, float secondsLeft) =>
        FreePlacesInWarehouse() > 0
            ? new(false, (int)secondsLeft, 0)
            : new(true, Save.GetResourceCount(output.id), AllPlacesInWarehouse()?.count ?? 0);

    /// <summary>The seconds that remain, or for a full warehouse the stock and the places.</summary>
    readonly record struct TimerReading(bool Full, int First, int Second)
    {
        public string Text(float secondsLeft) => Full ? $"{First}/{Second}" : secondsLeft.ToShortTimeString();
    }

    void WarnOfFullWarehouse()
    {
        if (FreePlacesInWarehouse() <= 0)
            UI_Map_MainManager.Instance?.messageBox_warehouseFull.Open_Default();
    }

    IEnumerator<Wait> TimeSlot(AutomaticProduction production, Data_Grade_ProductInfo slot, StateCell stateCell)
    {
        var state = Save.current_state;
        var fill = slot.ui_info.fillImage;
        fill.Node.Active = true;
        // Timed by the real clock: a wait of 0.02 s ends only at the next frame, and counting 0.02 s for each would
        // end every cycle late and pay the state fewer units than its level makes.
        var end = Time.Real + production.CycleSeconds - production.ResumeCycle();
        do
        {
            fill.FillAmount = (end - Time.Real) / production.CycleSeconds;
            yield return Wait.RealSeconds(SlotTickSeconds);
        } while (Time.Real < end);

        fill.Node.Active = false;
        using (new StateCursor(state))
            Global_UpdateAutomaticModeState(slot, stateCell);
        stateCell.UpdateProductSlotData(slot);
    }
}
