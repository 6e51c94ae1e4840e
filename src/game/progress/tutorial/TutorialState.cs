namespace Heartwood.Game;

/// <summary>
/// One step of a map's tutorial. Its routines run on the step itself, and so end with the map; its delayed calls run on
/// the service, and act on whatever map is up when they come.
/// </summary>
public abstract class TutorialState : Component
{
    readonly List<Node> dynamicShowObjects = [];

    /// <summary>The hands, hints and highlights that show while the step does.</summary>
    public IReadOnlyList<Node> onShowObjects { get; init; } = [];

    /// <summary>What the save holds while this step is current. Renaming a step's class would strand old saves.</summary>
    public virtual string StoredName => GetType().Name;

    protected TutorialManager manager
    {
        get => field ?? throw new InvalidOperationException($"{StoredName} belongs to no tutorial.");
        private set;
    }

    protected static UI_Map_MainManager Hub => UI_Map_MainManager.Current;

    public void Initialize(TutorialManager manager)
    {
        this.manager = manager;
        Hide();
    }

    public virtual void Show()
    {
        SetObjectsActive(true);
        Log.Info($"Current tutorial state is {StoredName}");
    }

    public virtual void Hide() => SetObjectsActive(false);

    /// <summary>What tells one showing of a repeated step from the next.</summary>
    [Dormant("Only the toolbox tutorial's steps would use it.")]
    public virtual string Postfix() => "";

    [Dormant("Only the toolbox tutorial's steps would use it.")]
    public void AddToDynamic(Node node) => dynamicShowObjects.Add(node);

    protected static void LockAllButTasks()
    {
        Hub.bottomNavigation.LockAll();
        Hub.bottomNavigation.UnlockTasks();
    }

    /// <summary>Holds a list at its top while this step is current, so that what the step points at stays in view.</summary>
    protected void PinToTop(RectNode list)
    {
        if (TutorialManager.Instance?.currentState == this)
            list.AnchoredPosition = list.AnchoredPosition with { Y = 0 };
    }

    void SetObjectsActive(bool active)
    {
        foreach (var node in onShowObjects.Concat(dynamicShowObjects))
            node.OrNull()?.Active = active;
    }
}
