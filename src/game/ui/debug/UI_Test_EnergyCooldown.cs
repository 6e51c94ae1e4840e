/*
 * Adds or spends single units of energy and sets how many minutes a unit takes to come back.
 * OnWake either hides the whole node, when cheats are off, or shows the current time and wires the
 * buttons. Each energy button refreshes the energy counter after its change, and each preset goes
 * through SetCooldown.
 */
namespace Heartwood.Game;

/// <summary>Lets a developer change the energy and the time that one unit takes.</summary>
public sealed class UI_Test_EnergyCooldown : Component
{
    public required Button plusButton { get; init; }
    public required Button minusButton { get; init; }
    public required Label ui_currentCooldown { get; init; }
    public required Button button_30 { get; init; }
    public required Button button_10 { get; init; }
    public required Button button_5 { get; init; }
    public required Button button_1 { get; init; }

    static GameManager Manager => GameManager.Current;

    protected override void OnWake()
    {
        // Leaves before any handler is assigned, so without cheats the buttons are not wired here.
        if (!Manager.OnCheats)
        {
            Node.Active = false;
            return;
        }

        ShowCooldown();
        plusButton.OnClick = AddEnergy;
        minusButton.OnClick = SpendEnergy;
        button_30.OnClick = () => SetCooldown(30);
        button_10.OnClick = () => SetCooldown(10);
        button_5.OnClick = () => SetCooldown(5);
        button_1.OnClick = () => SetCooldown(1);
    }

    static void AddEnergy()
    {
        Windfall.Collect(ResourceID.Energy, 1);
        UI_GlobalManager.Instance?.energyCounter.UpdateUI();
    }

    static void SpendEnergy()
    {
        // Spending is adding a negative amount, and the result is saved at once.
        PlayerData.Current.AddEnergy(-1);
        PlayerData.Current.SaveData();
        UI_GlobalManager.Instance?.energyCounter.UpdateUI();
    }

    void SetCooldown(int minutes)
    {
        Manager.Test_UpdateEnergyCooldownMin(minutes);
        // Reads the value back from the manager, so the label shows what is in force and not just
        // what was asked for.
        ShowCooldown();
    }

    void ShowCooldown() => ui_currentCooldown.Text = $"Current : {Manager.GetEnergyUnitCooldownMin()}";
}
