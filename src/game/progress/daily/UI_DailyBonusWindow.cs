namespace Heartwood.Game;

// TODO
public sealed class UI_DailyBonusWindow : Component, IQueued
{
    public void Init(DailyBonusPackage pack, int currentDay, Action okAction, bool isEnergyBonus) => okAction();

    public void InitAlreadyGetted(DailyBonusPackage pack, int currentDay) { }

    public void Show() { }

    public bool isActive() => Node.Active;
}
