namespace Heartwood.Game;

// TODO
public sealed class UI_Map_MainManager : Component
{
    public static UI_Map_MainManager? Instance => Singleton<UI_Map_MainManager>.Current;
    public required IQueued getAdvMoneyPanel { get; init; }
    public required BottomNavigation bottomNavigation { get; init; }
    public Node? tabs_banner_space { get; init; }

    public void OffAllMessageBoxes() { }

    public bool IsActivePopups() => false;
}
