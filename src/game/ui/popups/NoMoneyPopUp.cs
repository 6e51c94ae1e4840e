namespace Heartwood.Game;

// TODO
public sealed class NoMoneyPopUp : Component
{
    public static NoMoneyPopUp? Instance => Singleton<NoMoneyPopUp>.Current;

    public void Show(List<ResourceSaveData> price) { }

    public void Init() { }
}
