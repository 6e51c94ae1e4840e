/*
 * Gathers the map screen's panels, widgets and windows in one singleton, through which MapManager
 * reaches them. The references are set once, at construction. The methods change nothing and give
 * fixed answers: no resource data and no active popups.
 */
namespace Heartwood.Game;

// TODO
public sealed class UI_Map_MainManager : Component
{
    public static UI_Map_MainManager? Instance => Singleton<UI_Map_MainManager>.Current;
    public required IQueued getAdvMoneyPanel { get; init; }
    public required BottomNavigation bottomNavigation { get; init; }
    public Node? tabs_banner_space { get; init; }
    public required Node clickBlocker { get; init; }
    public required Node RateUsWindow { get; init; }
    public required Component openChestWindow { get; init; }
    /// <summary>
    /// Kept out of MapManager's cells except during start-up and a reveal pass, so whatever must
    /// reach every cell has to handle this one separately, as UnFocusAllCells does.
    /// </summary>
    public required MapCell homeCell { get; init; }
    /// <summary>
    /// OffSignalMarkersAllCells clears this one by itself, since its loop covers only the
    /// registered cells.
    /// </summary>
    public required UI_MapCellWidget homeWidget { get; init; }
    public required UI_RewardEffect rewardEffect { get; init; }
    public required StandIn tabsManager { get; init; }
    public required StandIn questPanel_Map { get; init; }
    public required StandIn achievementsWindow { get; init; }
    public required StandIn plotWindow { get; init; }
    public required StandIn messageBox { get; init; }
    public required StandIn buySecondStateHelper { get; init; }
    public required StandIn messageBoxResources { get; init; }
    public required StandIn messageBox_QuestHelper { get; init; }
    public required StandIn messageBoxTimer { get; init; }

    public required StandIn messageBoxBuilding { get; init; }
    public required StandIn messageBox_warehouseFull { get; init; }
    public required UI_FactoryInfo factoryInfo { get; init; }
    /// <summary>
    /// Optional, unlike the windows above, so check it for null before use.
    /// </summary>
    public NewBuildingsWindow? newBuildingsWindow { get; init; }

    /// <summary>
    /// Null for every id, so callers need a path for a resource without data.
    /// </summary>
    public SO_Resource? GetResourceData(ResourceID id) => null;

    public void UpdateInitializationHomeCell() { }

    public void OffAllMessageBoxes() { }

    public bool IsActivePopups() => false;

    /// <summary>
    /// One type serves several panels, hence the many overloads of Open. None of them runs the
    /// actions it is given.
    /// </summary>
    public sealed class StandIn : Component
    {
        /// <summary>
        /// Returns the panel itself, so switching off the Node of questDescriptionPanel, as
        /// CheckBuySecondState does, switches off that of the whole quest panel.
        /// </summary>
        public StandIn questDescriptionPanel => this;
        public StandIn messageBoxMultiplyReward => this;

        public void SetMessage(string message, int price = 0) { }

        public void SetData(Sprite sprite, string text) { }

        public void Open(Action? yes) { }

        public void Open(Action? yes, Action? no) { }

        public void Open(
            Action? yes,
            SO_ResourcesSet? input,
            SO_ResourcesSet? output,
            bool showHelp,
            bool check_tutor = false
        ) { }

        public void Open(string message, float seconds, bool additionalSecond) { }

        public void Open_NoClose(Action yes) { }

        public void OpenGradesPage(MapGrade grade, int page) { }

        public void Open(SO_ResourcesSet? input, ConstructionStage stage, Action onClick) { }

        public void Open_Default() { }

        public void Close() { }

        public void InitPages() { }

        public void Init() { }

        public void UpdateLayout() { }
    }
}
