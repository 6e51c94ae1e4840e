namespace Heartwood.Game;

/// <summary>The page on which the stock is sold, with a slot for every resource that isn't money.</summary>
public sealed class UI_MarketWindow : UI_Page_Base
{
    readonly List<UI_MarketSlot> slots = [];
    Routine? filling;

    public required Node slotsContainer { get; init; }
    public required Func<UI_MarketSlot> slotTemplate { get; init; }
    public required Node confirmSellPanel { get; init; }
    public required Button confirmSellBtn { get; init; }

    /// <summary>The question, which names the goods and what they bring.</summary>
    public Label? confirmSellText { get; init; }

    /// <summary>Builds the slots or brings them up to date, one in each frame, also while the page is hidden.</summary>
    public override void Init()
    {
        filling?.Stop();
        filling = GameManager.Current.Run(FillSlots(), owner: this);
    }

    public void AskToConfirm(Action sell, string question)
    {
        confirmSellText?.Text = question;
        confirmSellBtn.OnClick = () =>
        {
            sell();
            confirmSellPanel.Active = false;
        };
        confirmSellPanel.Active = true;
    }

    protected override void OnWake() => EventsManager.Instance?.Add_SLOT(EventSignal.ChangeCompletedResources, Init);

    // A warehouse that is built changes no stock, and would leave the old room in the slots until the next sale.
    protected override void OnEnable() => Init();

    protected override void OnDestroy() =>
        EventsManager.Instance?.Remove_SLOT(EventSignal.ChangeCompletedResources, Init);

    IEnumerator<Wait> FillSlots()
    {
        var goods = GameManager.Current.resourcesDB.Where(entry => !entry.resource.id.IsMonetaryUnit());
        foreach (var (index, entry) in goods.Index())
        {
            if (index == slots.Count)
            {
                slots.Add(slotTemplate());
                slotsContainer.AddChild(slots[index].Node);
            }

            slots[index]
                .Init(entry.resource, PlayerData.Current.GetResourceCount(entry.resource.id), entry.count, this);
            yield return Wait.EndOfFrame;
        }
    }
}
