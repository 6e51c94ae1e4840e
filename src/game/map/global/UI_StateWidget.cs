/*
 * Switches one billboard between a locked and an open view, and shows production below it. The
 * state's cell calls InitLockedCell or InitOpenCell, and both go through ShowView, so that only
 * one view is visible at a time. The widget decides nothing about the game: clicks run the actions
 * it was handed, and ShowProduction shows what the cell asks for. Meanwhile it rescales itself to
 * the camera's height.
 */
namespace Heartwood.Game;

/// <summary>The billboard over a state: a price while it is locked, and then its way in and what it produces.</summary>
public sealed class UI_StateWidget : Component
{
    /// <summary>
    /// The size to grow from. Scaling the current size instead would add up from frame to frame.
    /// </summary>
    Vector3 start_scale = Vector3.One;
    /// <summary>
    /// The marker of the view now shown, set by ShowView and null until then.
    /// </summary>
    Node? activeSignal;

    public required Node openGO { get; init; }
    public required Button buttonOpen { get; init; }
    public required Image iconOpen { get; init; }
    public required Node signalOpen { get; init; }

    public required Node lockedGO { get; init; }
    public required Button buttonLocked { get; init; }
    public required Label priceTMP { get; init; }
    public required Node signalLocked { get; init; }

    /// <summary>The hand that a quest's guidance shows.</summary>
    public required Node task_helper { get; init; }

    /// <summary>Shown on the main widget while the daily bonus is waiting.</summary>
    public required Node attentionPoint { get; init; }

    public required UI_ProductInfo uiFactoryProduct { get; init; }
    public required Func<UI_ProductInfo> productSlotTemplate { get; init; }
    public required Node productsContainer { get; init; }
    public required RectNode backForProductsContainer { get; init; }
    public required Button buttonForProducts { get; init; }

    /// <summary>
    /// May be called again after a purchase: the view changes over and the new action replaces the
    /// old one.
    /// </summary>
    public void InitOpenCell(Action? action)
    {
        ShowView(isOpen: true);
        SetAtion(action);
    }

    /// <summary>
    /// Sets the price and action of the locked button only; the open button keeps whatever it had.
    /// </summary>
    public void InitLockedCell(Action? action, int price)
    {
        ShowView(isOpen: false);
        priceTMP.Text = price.ToShortMoneyString();
        buttonLocked.OnClick = action;
    }

    public void SetIconOpen(Sprite? sprite) => iconOpen.Sprite = sprite;

    public void OffAllSignalMarkers() => signalOpen.Active = signalLocked.Active = false;

    [Dormant("Lights the state's marker, for a tutorial or quest that would draw the eye to a state.")]
    public void ActivateSignalMarker() => activeSignal?.Active = true;

    public void SetAtion(Action? action) => buttonOpen.OnClick = action;

    [Dormant("Locks the state's button, for a tutorial that would keep the player on one state.")]
    public void SetInteractableOpenButton(bool value) => buttonOpen.Interactable = value;

    [Dormant("Presses the state's button in code, for a tutorial that would open a state for the player.")]
    public void InvokeClickAction_Open() => buttonOpen.Click();

    /// <summary>
    /// One button serves both kinds of product, so it is there if either is shown. The background
    /// follows the slots, and never stands alone.
    /// </summary>
    public void ShowProduction(bool factory, bool slots)
    {
        uiFactoryProduct.Node.Active = factory;
        productsContainer.Active = backForProductsContainer.Active = slots;
        buttonForProducts.Node.Active = factory || slots;
    }

    public void HideProduction() => ShowProduction(factory: false, slots: false);

    /// <summary>
    /// Has to be read before the first late update changes it. From a start of 1, a height percent
    /// of 0.5 gives a scale of 1.5.
    /// </summary>
    protected override void OnWake() => start_scale = Node.LocalScale;

    // Growing with the camera's height makes up for most of the distance.
    protected override void OnLateUpdate() =>
        Node.LocalScale = start_scale * (1 + (GlobalMapManager.Instance?.mapCamera.GetHeightPercent() ?? 0));

    /// <summary>
    /// Both markers go off before the view changes, or one lit for the locked view would stay on
    /// after the state is bought.
    /// </summary>
    void ShowView(bool isOpen)
    {
        OffAllSignalMarkers();
        activeSignal = isOpen ? signalOpen : signalLocked;
        (openGO.Active, lockedGO.Active) = (isOpen, !isOpen);
    }
}
