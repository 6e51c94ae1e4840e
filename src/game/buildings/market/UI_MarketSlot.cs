namespace Heartwood.Game;

/// <summary>One resource on the market: its stock, a slider for how much to sell, and what that brings.</summary>
public sealed class UI_MarketSlot : Component
{
    static readonly Color Lacking = Color.Hex(0xFF5A48);

    UI_MarketWindow? marketWindow;
    int maxCount;
    int count;
    int price;

    public required Image ui_icon { get; init; }
    public required Label ui_name { get; init; }
    public required Label ui_count { get; init; }
    public required Label ui_price { get; init; }
    public required Label inStockCountText { get; init; }
    public required Slider countSlider { get; init; }

    /// <summary>Takes the slider's place while there is nothing to sell.</summary>
    public required Node soldOut { get; init; }

    /// <summary>Says why there is nothing to sell: none is in stock, or the state's warehouse keeps none at all.</summary>
    public Label? soldOutText { get; init; }
    public required Button sellButton { get; init; }

    public SO_Resource? resource { get; private set; }

    /// <summary>A map keeps its tutorial's manager after the last lesson.</summary>
    static bool IsTutorialRunning =>
        TutorialManager.Instance is not null && PlayerData.Current.lastTutorialState != PlayerData.FinalTutorialState;

    /// <summary>Preselects the whole stock, unless it hasn't changed: then the player's choice stays.</summary>
    public void Init(SO_Resource resourceData, int owned, int unitPrice, UI_MarketWindow window)
    {
        var places = MapGrade.warehouse?.AllPlaces(resourceData.id) ?? 0;
        inStockCountText.Text = $"{owned}/{places}";
        soldOutText?.Text = places > 0 ? "Out of stock" : "Your warehouse keeps none";
        if (owned != 0 && owned == maxCount)
            return;

        (resource, maxCount, price, marketWindow) = (resourceData, owned, unitPrice, window);
        ui_icon.Sprite = resource.icon;
        ui_name.Text = resource.ui_name;
        countSlider.OnValueChanged = OnChangeCountSlider;
        countSlider.MaxValue = owned;
        countSlider.SetValueWithoutNotify(owned);
        sellButton.OnClick = OnSellClick;
        OnChangeCountSlider(owned);
        ShowStocked(owned > 0);
    }

    public void OnChangeCountSlider(float value)
    {
        count = Math.Min(maxCount, (int)value);
        ui_count.Text = count.ToString();
        ui_price.Text = (count * price).ToString();
    }

    public void OnSellClick()
    {
        SoundsManager.ClickSound();
        if (IsTutorialRunning)
            ConfirmSell();
        else
            marketWindow?.AskToConfirm(ConfirmSell, Question());
    }

    public void ConfirmSell()
    {
        if (resource is null)
            return;

        // Some of the stock may have been spent since the amount was chosen.
        var sold = Math.Min(count, PlayerData.Current.GetResourceCount(resource.id));
        if (sold > 0)
        {
            SoundsManager.CreateSoundOnCamera("generic:sell");
            PlayerData.Current.SellResource(resource, sold, price);
            UI_GlobalManager.Instance?.moneyCounter.UpdateUI();
        }

        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
    }

    string Question() => $"Sell {count} of your {resource?.ui_name.ToLowerInvariant()} for {count * price} coins?";

    void ShowStocked(bool stocked)
    {
        countSlider.Node.Active = stocked;
        soldOut.Active = !stocked;
        sellButton.Interactable = stocked;
        sellButton.Node.Children[0].Active = stocked;
        ui_price.Color = stocked ? Color.White : Lacking;
        if (!stocked)
            ui_price.Text = price.ToString();
    }
}
