/*
 * Rebuilds the shop's cards whenever the window is enabled, and turns clicks on them into a worn
 * skin, an opened chest or an advertisement. Clicks arrive at SkinClick, which wears an unlocked
 * skin at once and hands the rest to AdClick. An advertisement answers later through AdSuccess,
 * which credits the card remembered in adWatchID and saves. SkinClick ends by marking all cards
 * anew, so Populate and ChargeSkin also call it, without advertisements, to bring the window up to
 * date.
 */
namespace Heartwood.Game;

/// <summary>The skin shop: the chest, then a card for each skin. A click wears an owned skin, or works toward a locked one.</summary>
public sealed class ui_skinWindow : Component
{
    public const int ChestID = -1;
    public const int CardsInRow = 3;
    public const float RowHeight = 360;

    readonly List<ui_skinCard> cards = [];
    /// <summary>
    /// AdSuccess is given no id, so AdClick leaves here the card that the reward is for.
    /// </summary>
    int adWatchID = ChestID;

    public required Button CloseButton { get; init; }
    public required ScrollView List { get; init; }
    public required Func<ui_skinCard> CardTemplate { get; init; }
    public required Func<ui_chestCard> ChestTemplate { get; init; }
    public required Image CurrentSelectedIcon { get; init; }
    public required Label AlreadySelectedCaption { get; init; }

    /// <summary>The scrolled grid, which is as high as all of its cards.</summary>
    public RectNode SkinsRoot => List.Content;

    /// <summary>The chest, then the skins by id. They are made anew each time the shop opens.</summary>
    [Dormant("The window's cards, which only the playtest's shopper reads, to click one.")]
    public IReadOnlyList<ui_skinCard> Cards => cards;
    public ui_chestCard? ChestCard { get; private set; }
    public ToolSkin? CurrentSelectedSkin { get; private set; }

    int CurrentSelectedID => CurrentSelectedSkin?.id ?? 0;

    static IReadOnlyList<ToolSkin> Skins => SkinSystem.Instance?.Skins ?? [];
    static PlayerData Player => PlayerData.Current;
    static bool IsBeingTaught => TutorialManager.Instance?.currentState is TutorialState_Level3_Shop;

    /// <param name="showAD">Whether a locked skin or the chest may start an advertisement.</param>
    public void SkinClick(int id, bool showAD)
    {
        // The chest's id of -1 is outside the list and yields null, which sends it to AdClick like
        // a locked skin.
        if (Skins.ElementAtOrDefault(id) is { Unlocked: true } skin)
        {
            CurrentSelectedSkin = skin;
            SelectClick();
        }
        else if (showAD)
            AdClick(id);
        MarkCards();
    }

    public void CloseClick()
    {
        UI_Map_MainManager.Instance?.bottomNavigation.UnselectAll();
        Node.Active = false;
    }

    protected override void OnWake() => CloseButton.OnClick = CloseClick;

    protected override void OnEnable()
    {
        // This must come before Populate, because it numbers the skins, and the cards are made
        // with those numbers.
        SkinSystem.Instance?.InitSkins();
        Populate();
    }

    void Populate()
    {
        SkinsRoot.ClearChildren();
        cards.Clear();
        AddCard(ChestCard = ChestTemplate(), null, ChestID);
        foreach (var skin in Skins)
            AddCard(CardTemplate(), skin, skin.id);

        CurrentSelectedSkin = SkinSystem.CurrentSkin;
        // Going through the click fills the icon and caption and marks the cards; showAD is false
        // so that merely opening the shop starts no advertisement.
        SkinClick(CurrentSelectedID, showAD: false);

        List.Rect.LayOut();
        // The chest takes the first place, so a skin's place is its id plus 1. Skin 1 is in place
        // 2 and row 0; skin 2 is in place 3, which gives row 1 and an offset of 360. The
        // tutorial's shop stage stays at the top, where the chest is.
        var row = IsBeingTaught ? 0 : (CurrentSelectedID + 1) / CardsInRow;
        List.Offset = row * RowHeight;
    }

    void AddCard(ui_skinCard card, ToolSkin? skin, int id)
    {
        card.SetSkin(this, skin, id);
        cards.Add(card);
        SkinsRoot.AddChild(card.Node);
    }

    void MarkCards()
    {
        foreach (var card in cards)
        {
            card.selected(CurrentSelectedID);
            card.choosen(CurrentSelectedID);
        }
    }

    void SelectClick()
    {
        if (CurrentSelectedSkin is not { Unlocked: true } skin)
            return;

        skin.Use();
        CurrentSelectedIcon.Sprite = skin.UI_Icon;
        AlreadySelectedCaption.Text = skin.Name;
    }

    /// <summary>
    /// For the chest, charges are checked before the timer, so a chest that is ready both ways
    /// opens without the timer event.
    /// </summary>
    void AdClick(int id)
    {
        adWatchID = id;
        if (id != ChestID)
            ShowAd(AdsPlacements.skins_skinshop_get_skin_for_ad);
        else if (Player.ChestAdsCharges >= ui_chestCard.AdsToOpen)
            OpenChest();
        else if (ChestCard is { RemTime: <= 0 })
        {
            OpenChest();
            AnaliticEvent.PostAnalyticsEvent("get_chest_reward_timer");
        }
        else
            ShowAd(AdsPlacements.skins_skinshop_get_chest_for_ad);
    }

    void ShowAd(string placement)
    {
        // With no advertisement loaded the click changes no progress.
        if (GameManager.IsLoadRewardAds())
            GameManager.Current.ShowReward(placement, AdSuccess);
    }

    /// <summary>
    /// The third advertisement brings the chest to 3 charges but does not open it; that takes
    /// another click. Saving comes last because the charging methods change the player's data
    /// without saving it.
    /// </summary>
    void AdSuccess()
    {
        if (adWatchID == ChestID)
            ChargeChest();
        else
            ChargeSkin(Skins[adWatchID]);
        Player.SaveData();
    }

    void ChargeSkin(ToolSkin skin)
    {
        skin.ADsSpent++;
        Player.tool_skins_data.CheckTargetSkins();
        // If this advertisement completed the unlocking, the skin is worn straight away; otherwise
        // the call just repaints the cards with the new count.
        SkinClick(skin.id, showAD: false);
    }

    static void ChargeChest()
    {
        // The count goes up whatever the placement was. Comparing for equality posts the event on
        // reaching 3 and not again at 4.
        if (
            ++Player.ChestAdsCharges == ui_chestCard.AdsToOpen
            && AdsManager.last_reward_placement == AdsPlacements.skins_skinshop_get_chest_for_ad
        )
            AnaliticEvent.PostAnalyticsEvent("get_chest_reward_ads");
    }

    static void OpenChest()
    {
        if (IsBeingTaught)
            TutorialManager.Instance?.NextState();
        // Charges and timer both start over, whichever of them opened the chest.
        Player.ChestAdsCharges = 0;
        Player.ChestStartTime = Clock.Now.Ticks;
        UI_Map_MainManager.Instance?.openChestWindow.Node.Active = true;
    }
}
