namespace Heartwood.Game;

// Every change refills the energy, so units are only ever granted to a save that was stored below the maximum.
public sealed partial class GameManager
{
    const float EnergySpeedUp = 5;

    Routine? energyRoutine;

    /// <summary>The seconds until the next unit of energy.</summary>
    public float currentEnergyTimerTime { get; private set; }

    int MissingEnergy => initData.maxEnergy - playerData.energy;

    public float GetEnergyUnitCooldownSec() => playerData.energy_unit_cooldown_sec;

    public float GetEnergyUnitCooldownMin() => playerData.energy_unit_cooldown_sec / 60;

    public void UpdateEnergyCooldown()
    {
        SetEnergyCooldown(initData.energy_unit_cooldown_sec / EnergySpeedUp);
        DestroyBanner();
    }

    /// <param name="_new_cooldown">In minutes.</param>
    public void Test_UpdateEnergyCooldownMin(float _new_cooldown)
    {
        if (OnCheats)
            SetEnergyCooldown(_new_cooldown * 60);
    }

    void SetEnergyCooldown(float seconds)
    {
        playerData.energy_unit_cooldown_sec = seconds;
        playerData.SaveData();
        RestartEnergyRoutine();
    }

    void RestartEnergyRoutine()
    {
        energyRoutine?.Stop();
        energyRoutine = Run(RegenerateEnergy());
    }

    IEnumerator<Wait> RegenerateEnergy()
    {
        currentEnergyTimerTime = GetEnergyUnitCooldownSec();
        if (MissingEnergy > 0)
            GrantEnergyEarnedWhileAway();

        while (true)
        {
            yield return Wait.RealSeconds(1);
            if (currentEnergyTimerTime > 0)
                currentEnergyTimerTime--;
            else
                CompleteEnergyCycle();
        }
    }

    void GrantEnergyEarnedWhileAway()
    {
        var cooldown = GetEnergyUnitCooldownSec();
        var away = SaveDate.SecondsSince(playerData.LastEnergyAddingDate);
        if (away > cooldown * initData.maxEnergy)
        {
            GrantEnergy(MissingEnergy);
        }
        else
        {
            // The first countdown is stretched to make up for a unit that was rounded up, or a clock that was set back.
            var earned = Math.Max(0, Maths.RoundToInt(away / cooldown));
            if (earned > 0)
                GrantEnergy(Math.Min(earned, MissingEnergy));
            currentEnergyTimerTime = Math.Max(0, cooldown - (away - cooldown * earned));
        }
        playerData.SaveData();
    }

    void CompleteEnergyCycle()
    {
        currentEnergyTimerTime = GetEnergyUnitCooldownSec();
        if (MissingEnergy <= 0)
            return;

        GrantEnergy(1);
        playerData.SaveData();
        UI_Map_MainManager.Instance?.OffAllMessageBoxes();
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
    }

    void GrantEnergy(int units)
    {
        playerData.CollectResources([new(ResourceID.Energy, units)]);
        playerData.UpdateLastEnergyAddingDate();
    }
}
