/*
 * Switches one marker between an open, a locked, a completed and a resource timer view, and keeps
 * the action that a tap on each of the first three runs. The Init methods go through ShowView,
 * which turns the other views and all signal markers off, so a marker has to be lit with
 * ActivateSignalMarker after the view is set up. Sprites are set apart from the views and survive
 * a change of view. The widget's own node is not switched here; owners such as MapCell do that.
 */
namespace Heartwood.Game;

/// <summary>The marker over a cell or a building. Its owner chooses one of four views, and says what a tap does.</summary>
public sealed class UI_MapCellWidget : Component
{
    /// <summary>
    /// Null until a locked, open or completed view is set up, and till then ActivateSignalMarker
    /// does nothing. The two timer set-ups leave it as it was.
    /// </summary>
    Node? activeSignal;

    public required Node openGO { get; init; }
    public required Image backOpen { get; init; }
    public required Image iconOpen { get; init; }
    public required Node signalOpen { get; init; }
    public required Node miniBlockRoot_Open { get; init; }
    public required Image miniBlockImage_Open { get; init; }
    public required Button buttonOpen { get; init; }

    public required Node lockedGO { get; init; }
    public required Label priceTMP { get; init; }
    public required Node signalLocked { get; init; }

    public required Node completedGO { get; init; }
    public required Image backCompleted { get; init; }
    public required Image iconReward { get; init; }
    public required Image filledImage { get; init; }
    public required Node signalCompleted { get; init; }
    public required Label timerText { get; init; }
    public required Node resourceTransform { get; init; }
    public required Image extractionResourceIcon { get; init; }

    public required Node resourcesGO { get; init; }
    public required Image resourcesIcon { get; init; }
    public required Image resourcesFilledImage { get; init; }
    public required Label resourcesTimerText { get; init; }

    public required Sprite backCorScene { get; init; }
    public required Sprite backCommercialScene { get; init; }
    public required Sprite backSpecMechanics { get; init; }
    public required Sprite iconOpenCorScene { get; init; }
    public required Sprite iconOpenCommercialScene { get; init; }
    public required Sprite iconHammer { get; init; }
    public required Sprite iconUpArrow { get; init; }
    public required Node tutorialFingerGO { get; init; }

    public Action? onOpenAction { get; set; }
    public Action? onLockedAction { get; set; }
    public Action? onCompleteAction { get; set; }

    /// <summary>
    /// Starts at a value that no ordinary remaining time rounds down to, so the first ShowProgress
    /// writes the text.
    /// </summary>
    int shownSecond = int.MinValue;

    public void InitLockedCell(Action? action, int price)
    {
        ShowView(lockedGO);
        (activeSignal, onLockedAction, priceTMP.Text) = (signalLocked, action, $"{price}");
        PointAtView(lockedGO);
    }

    /// <summary>
    /// Hides the badge, so SetMiniBlock or ActivateMiniBlock has to come after this call for the
    /// badge to be seen.
    /// </summary>
    public void InitOpenCell(Action? action)
    {
        SetAtion(action);
        miniBlockRoot_Open.Active = false;
        PointAtView(openGO);
    }

    /// <summary>The open view, with its badge and the finger left as they are.</summary>
    public void SetAtion(Action? action)
    {
        ShowView(openGO);
        (activeSignal, onOpenAction) = (signalOpen, action);
    }

    public void InitCompletedCell(Action? action, Sprite? icon)
    {
        ShowCompleted(inProgress: false);
        (activeSignal, onCompleteAction, extractionResourceIcon.Sprite) = (signalCompleted, action, icon);
        PointAtView(completedGO);
    }

    /// <summary>The completed view as a running timer. Its action stays.</summary>
    public void InitFilledReward() => ShowCompleted(inProgress: true);

    public void InitResourcesTimer(Sprite? icon)
    {
        ShowView(resourcesGO);
        resourcesIcon.Sprite = icon;
        // ShowCompleted turns this icon on again when a finished cell is next set up.
        iconReward.Node.Active = false;
        resourcesFilledImage.Node.Active = true;
    }

    /// <summary>Moves the timer of the completed view on. Its text is made only when the second changes.</summary>
    public void ShowProgress(float elapsed, float fullTime)
    {
        // At 7.4 of 10 seconds the fill is 0.74 and 2.6 seconds are left, which counts as second
        // 2; the text is next written when less than 2 are left. The fill moves on every call, and
        // fullTime must be above zero.
        filledImage.FillAmount = elapsed / fullTime;
        var left = fullTime - elapsed;
        if (Maths.FloorToInt(left) != shownSecond)
            (shownSecond, timerText.Text) = (Maths.FloorToInt(left), left.ToShortTimeString());
    }

    public void SetCorView() => Dress(backCorScene, iconOpenCorScene);

    public void SetCommercialView() => Dress(backCommercialScene, iconOpenCommercialScene);

    public void SetSpecMechanicsView(Sprite? icon) => Dress(backSpecMechanics, icon);

    public void SetConstructionView(Sprite? icon)
    {
        SetSpecMechanicsView(icon);
        // Dress sets the icon of the open view only, so the completed view needs its own call to
        // show the same picture.
        SetCompletedIcon(icon);
    }

    public void SetMiniBlock(bool show, bool hammer) =>
        (miniBlockRoot_Open.Active, miniBlockImage_Open.Sprite) = (show, hammer ? iconHammer : iconUpArrow);

    public void ActivateMiniBlock(Sprite? icon) =>
        (miniBlockRoot_Open.Active, miniBlockImage_Open.Sprite) = (true, icon);

    public void SetCompletedIcon(Sprite? icon) => iconReward.Sprite = icon;

    [Dormant("Changes a cell's open icon, for a cell whose picture would change with its state.")]
    public void SetIconOpen(Sprite? sprite) => iconOpen.Sprite = sprite;

    [Dormant("Locks a cell's button, for a tutorial that would keep the player on one cell.")]
    public void SetInteractableOpenButton(bool value) => buttonOpen.Interactable = value;

    /// <summary>
    /// Changes the tap on the completed view without touching the view or its marker, so it can
    /// follow InitFilledReward, which sets no action.
    /// </summary>
    public void SetTimerAction(Action? action) => onCompleteAction = action;

    /// <summary>
    /// Keeps activeSignal, so ActivateSignalMarker can light the same marker again later.
    /// </summary>
    public void OffAllSignalMarkers() => signalOpen.Active = signalLocked.Active = signalCompleted.Active = false;

    /// <summary>Draws attention to the view that was set up last.</summary>
    public void ActivateSignalMarker() => activeSignal?.Active = true;

    /// <summary>Acts as a tap on the open view would, also while the widget is hidden.</summary>
    public void InvokeClickAction_Open() => buttonOpen.Click();

    /// <summary>
    /// With no action set, the tap does nothing.
    /// </summary>
    public void ClickOnOpen() => onOpenAction?.Invoke();

    public void ClickOnLocked() => onLockedAction?.Invoke();

    public void ClickOnComplete() => onCompleteAction?.Invoke();

    /// <summary>
    /// The views are drawn on the billboard that holds them, which alone has a place in the world; so they are moved
    /// there by moving it.
    /// </summary>
    [Dormant("Moves the whole widget, for a map that would place its cells' widgets by hand.")]
    public void SetPositionForAll(Vector3 position) => GetRoot()?.Position = position;

    [Dormant("The billboard that holds the views, for a map that would place its cells' widgets by hand.")]
    public Node? GetRoot() => openGO.Parent;

    /// <summary>
    /// Expects one of the four view nodes: any other would leave them all off.
    /// </summary>
    void ShowView(Node view)
    {
        foreach (var each in (ReadOnlySpan<Node>)[openGO, lockedGO, completedGO, resourcesGO])
            each.Active = each == view;
        OffAllSignalMarkers();
    }

    /// <summary>
    /// The reward parts and the progress fill share completedGO and are switched as opposites, so a
    /// finished cell shows no fill and a running one no reward icon.
    /// </summary>
    void ShowCompleted(bool inProgress)
    {
        ShowView(completedGO);
        iconReward.Node.Active = resourceTransform.Active = !inProgress;
        filledImage.Node.Active = inProgress;
    }

    void Dress(Sprite back, Sprite? icon) =>
        (backOpen.Sprite, backCompleted.Sprite, iconOpen.Sprite) = (back, back, icon);

    /// <summary>
    /// Moves the finger only while a TutorialManager exists. The locked, open and completed set-ups
    /// each call it, so the finger ends at whichever of them ran last.
    /// </summary>
    void PointAtView(Node view)
    {
        if (TutorialManager.Instance is null)
            return;

        tutorialFingerGO.Active = true;
        tutorialFingerGO.Position = view.Position;
    }
}
