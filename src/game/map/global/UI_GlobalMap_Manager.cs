namespace Heartwood.Game;

// TODO
public sealed class UI_GlobalMap_Manager : Component
{
    public static UI_GlobalMap_Manager? Instance => Singleton<UI_GlobalMap_Manager>.Current;
    public required IQueued advMoneyPanel { get; init; }
}
