namespace Heartwood.Game;

/// <summary>One piece of a state's map. Its state is never saved: each load works it out from what has been bought.</summary>
public sealed class MapCell : Component
{
    public const string UnlockTrigger = "UnlockCell";
    const float TravelSecondsAfterTap = 10;

    Action? clickCellAction;

    /// <summary>Authored as the state in which the cell starts.</summary>
    public required MapCellState State
    {
        get => state;
        init => state = value;
    }
    public required UI_MapCellWidget widget { get; init; }
    public required Node OpenRoot { get; init; }
    public required Node LockedRoot { get; init; }

    /// <summary>Takes the locked look away on <see cref="UnlockTrigger"/>.</summary>
    public required Animator animator { get; init; }
    public required Node selectedMark { get; init; }
    public required Button cellButton { get; init; }

    /// <summary>What the cell sells or hosts; none for bare ground.</summary>
    public MapPayObject_Base? payObject { get; set; }

    MapCellState state;

    /// <summary>The last step in buying any pay object.</summary>
    public static void OnBuyPayObject()
    {
        MapManager.Instance?.UpdateVisibleStateHiddenCells();
        MapManager.Instance?.Check_AllCellsArePurchased();
        UI_GlobalManager.Instance?.moneyCounter.UpdateUI();
        EventsManager.Instance?.Send_SIGNAL(EventSignal.UpdateMap);
    }

    /// <summary>The id of what has no other. Saves rest on this format.</summary>
    public static string PositionText(Node node) =>
        $"({node.Position.X:F2}, {node.Position.Y:F2}, {node.Position.Z:F2})";

    public string GetID() => payObject?.GetID() ?? PositionText(Node);

    public bool IsVisible() => state == MapCellState.Open;

    /// <summary>
    /// What a tap takes at once where nothing asks first, as under the quest's button: the coins of the license of a
    /// locked cell, while the player has them.
    /// </summary>
    public SO_ResourcesSet? PriceOfATap() => state == MapCellState.Locked ? payObject?.OfferedPrice() : null;

    public void SetState(MapCellState newState)
    {
        var unlocks = state == MapCellState.Locked && newState == MapCellState.Open;
        state = newState;
        if (!Enum.IsDefined(newState))
            return;

        OpenRoot.Active = newState == MapCellState.Open;
        cellButton.Node.Active = newState != MapCellState.Hidden;
        if (unlocks)
        {
            animator.Enabled = true;
            animator.SetTrigger(UnlockTrigger);
        }
        else
        {
            LockedRoot.Active = newState == MapCellState.Locked;
        }

        if (payObject is null || newState == MapCellState.Hidden)
            widget.Node.Active = newState == MapCellState.Locked;
        else if (newState == MapCellState.Locked)
            payObject.InitWidget_LockedCell(widget);
        else
            payObject.InitWidget_OpenCell(widget);
    }

    /// <summary>Applies the present state again, and with it the pay object's look and tap.</summary>
    public void Refresh() => SetState(state);

    [Dormant("Opens a cell with nothing on it, for a step of the toolbox tutorial, which the game does not teach.")]
    public void SetEmptyAndOpen()
    {
        (clickCellAction, payObject) = (null, null);
        SetState(MapCellState.Open);
    }

    [Dormant(
        "Opens a cell with something for sale, for a step of the toolbox tutorial, which the game does not teach."
    )]
    public void SetPayObjectAndOpen(MapPayObject_Base newPayObject)
    {
        (payObject, newPayObject.myCell) = (newPayObject, this);
        SetState(MapCellState.Open);
        newPayObject.Initialization(MapCellState.Open);
    }

    /// <summary>Shows the widget, gliding to the cell if asked; false, showing nothing, once the widget is gone.</summary>
    public bool ActivateWidget(bool focus)
    {
        if (!widget.IsAlive())
            return false;

        if (focus)
            FocusCell();
        widget.Node.Active = true;
        return true;
    }

    /// <summary>Marks the cell and glides to it; not before the tutorial is done.</summary>
    public void FocusCell()
    {
        if (!PlayerData.Current.tutorialIsDone)
            return;

        MapManager.Current.UnFocusAllCells();
        selectedMark.Active = true;
        MapManager.Current.mapCamera.GotoNewFocus(Node.Position, changeZoom: false);
    }

    public void UnFocusCell() => selectedMark.Active = false;

    public void SetClickCellAction(Action? action) => clickCellAction = action;

    public void OnCellClick()
    {
        if (clickCellAction is { } action && state != MapCellState.Hidden)
        {
            FocusCell();
            action();
        }
        SoundsManager.ClickSound();
        GameManager.Current.currentLogDestoTime = TravelSecondsAfterTap;
    }

    /// <summary>Sends a truck from here to the map's depot.</summary>
    public void SpawnTruck() => TruckSpawner.Instance?.Spawn(Node);

    protected override void OnWake()
    {
        payObject?.myCell = this;
        cellButton.OnClick = OnCellClick;
    }

    protected override void OnStart()
    {
        MapManager.Current.cells.Add(this);
        payObject?.Initialization(state);
        if (payObject?.IsPurchased() ?? PlayerData.Current.PurchasedPayObjectsIDs().Contains(GetID()))
            state = MapCellState.Open;
        Refresh();
    }
}
