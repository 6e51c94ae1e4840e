namespace Heartwood.Game;

// TODO
public sealed class GetAdvMoneyPanel : Component, IQueued
{
    public void Show() { }

    public bool isActive() => false;
}
