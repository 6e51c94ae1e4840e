namespace Heartwood.Game;

/// <summary>What a cell sells or hosts. By itself it is a plain licence, which opens its cell.</summary>
public class MapPayObject_Base : SignalListener
{
    public string id { get; init; } = "";
    public bool useGONameForID { get; init; }

    /// <summary>In coins.</summary>
    public int price { get; init; }
    public MapCell? myCell { get; set; }

    /// <summary>Whether a blocker keeps the open cell from offering its action.</summary>
    public bool IsBlocked => Get<MPO_Blocker_Base>()?.IsActive() == true;

    protected static PlayerData Data => PlayerData.Current;

    /// <summary>When the offer on the locked cell clicks, over the click of the cell's own tap.</summary>
    protected virtual OfferClick ClickOfOffer => OfferClick.AfterFocus;
    protected static UI_Map_MainManager Hub => Singleton<UI_Map_MainManager>.Required;

    /// <summary>Whether the save counts the object among the bought cells already, though it is not whole there.</summary>
    protected virtual bool IsCountedAsBought => false;

    public virtual string GetID()
    {
        if (useGONameForID)
            return Node.Name;
        if (id != "")
            return id;
        return myCell is null ? Node.Name : MapCell.PositionText(myCell.Node);
    }

    /// <summary>A cell that starts open is the player's for free.</summary>
    public virtual void Initialization(MapCellState startState)
    {
        if (startState == MapCellState.Open)
            ForceBuyObject();
    }

    public virtual bool IsPurchased() => Data.PurchasedPayObjectsIDs().Contains(GetID());

    public virtual bool CanPurchase() => Data.CheckCoins(price) && !IsPurchased();

    /// <summary>What a yes to the offer on the locked cell takes: the coins, while the player has them.</summary>
    public SO_ResourcesSet? OfferedPrice() => CanPurchase() ? Amount(ResourceID.Coin, price) : null;

    public void BuyObject()
    {
        if (!CanPurchase())
            return;

        Data.AddCoins(-price);
        HandOver();
        Data.SaveData();
    }

    /// <summary>Gives the object to the player. It does not count toward the tasks that ask for bought cells.</summary>
    public void ForceBuyObject()
    {
        if (IsPurchased())
            return;

        if (!IsCountedAsBought)
            Data.Achievements().ForceBuyCell(1);
        HandOver();
    }

    public virtual void InitWidget_OpenCell(UI_MapCellWidget widget)
    {
        widget.Node.Active = false;
        myCell?.SetClickCellAction(null);
    }

    public virtual void InitWidget_LockedCell(UI_MapCellWidget widget) => OfferForSale(widget, shown: true);

    public void ClickLocked()
    {
        if (ClickOfOffer == OfferClick.BeforeFocus)
            SoundsManager.ClickSound();
        myCell?.FocusCell();
        if (ClickOfOffer == OfferClick.AfterFocus)
            SoundsManager.ClickSound();
        if (CanPurchase())
        {
            Hub.messageBox.SetMessage("Buy a logging license?", 0);
            Hub.messageBox.Open(BuyObject, null);
        }
        else
        {
            ShowShortage("Not enough money", Amount(ResourceID.Coin, price), null);
        }
    }

    protected static SO_ResourcesSet Amount(ResourceID id, int count) =>
        [(UI_Map_MainManager.GetResourceData(id) ?? new SO_Resource { id = id }).Amount(count)];

    protected static void ShowShortage(string message, SO_ResourcesSet missing, SO_ResourcesSet? output)
    {
        Hub.messageBox.SetMessage(message, 0);
        Hub.messageBox.Open(null, missing, output, showHelp: true);
    }

    /// <summary>Writes the purchase into the state's record.</summary>
    protected virtual void RecordPurchase() => RecordID();

    protected void RecordID()
    {
        if (!Data.PurchasedPayObjectsIDs().Contains(GetID()))
            Data.PurchasedPayObjectsIDs().Add(GetID());
    }

    protected void OfferForSale(UI_MapCellWidget widget, bool shown)
    {
        widget.InitLockedCell(ClickLocked, price);
        widget.Node.Active = shown;
        myCell?.SetClickCellAction(ClickLocked);
    }

    /// <summary>What a kind of pay object does last when it is handed over, paid for or free.</summary>
    protected virtual void OnHandedOver() { }

    /// <summary>Sets the cell's widget and tap up again, if it is open.</summary>
    protected void RefreshOpenCell()
    {
        if (myCell?.IsVisible() == true)
            InitWidget_OpenCell(myCell.widget);
    }

    void HandOver()
    {
        RecordPurchase();
        Data.SaveData();
        myCell?.SetState(MapCellState.Open);
        MapCell.OnBuyPayObject();
        OnHandedOver();
    }
}
