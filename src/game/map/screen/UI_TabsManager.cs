namespace Heartwood.Game;

/// <summary>The tabbed window of buildings and market. The camera stands still from its opening until <see cref="Close"/>.</summary>
public sealed class UI_TabsManager : Component, IQueued
{
    public required Button closeButton { get; init; }
    public required IReadOnlyList<UI_Tab> tabs { get; init; }
    public IReadOnlyList<Node> switchOffOnEnable { get; init; } = [];

    public void InitPages()
    {
        foreach (var tab in tabs)
            tab.page.Init();
    }

    /// <summary>Leads the player to a building on the map; the window itself stays as it is, whatever the page.</summary>
    public static void OpenGradesPage(MapGrade targetGrade, int pageNum = 0)
    {
        _ = pageNum;
        targetGrade.Focus();
        targetGrade.Invoke_CheckUpgrade();
    }

    [Dormant("Opens nothing: the window's own button opens it, on the page that it was left at.")]
    public static void OpenGradesPage() { }

    [Dormant("Opens nothing: the window's own button opens it, on the page that it was left at.")]
    public static void OpenMarketPage() { }

    [Dormant("Opens nothing: the window's own button opens it.")]
    public static void Open() { }

    public void Close()
    {
        SoundsManager.ClickSound();
        Node.Active = false;
        MapManager.Instance?.mapCamera.LockCamera = false;

        var tutorial = TutorialManager.Instance;
        if (tutorial?.currentState is TutorialState_BuildWarehouse)
            tutorial.NextState();
        else
            tutorial?.RestartStates();
    }

    /// <summary>Only its button opens the window; the queue merely waits for it.</summary>
    public void Show() { }

    public bool isActive() => this.IsAlive() && Node.Active;

    protected override void OnWake() => closeButton.OnClick = Close;

    protected override void OnEnable()
    {
        MapManager.Instance?.mapCamera.LockCamera = true;
        switchOffOnEnable.SetActive(false);
    }
}
