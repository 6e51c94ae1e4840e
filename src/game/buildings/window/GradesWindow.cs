/*
 * Builds a card for each of the map's grades and shows the details of the selected one. Showing
 * the page runs Init, which makes the row once, and then selects the first card. A selection
 * writes name and description at once, while RefreshCards redraws the row over several frames and
 * ends with ShowSection, which picks the section, the price and the button. The button handlers
 * act on the same currentBtn, and a successful purchase comes back through ClickOnGradeButton.
 */
namespace Heartwood.Game;

/// <summary>The buildings page: a row of the state's buildings, and for the selected one what comes next and its price.</summary>
public sealed partial class GradesWindow : UI_Page_Base
{
    const float RewindDistance = 850;

    List<GradeUpgradeButton>? buttons;

    public required Label buildingName { get; init; }
    public required Label buildingDescription { get; init; }
    public required GradeSections Sections { get; init; }
    public required Node priceInfoSection { get; init; }
    public required PriceStrip Price { get; init; }

    /// <summary>Says that the state has its one factory already.</summary>
    public required Node lockedSection { get; init; }
    public required Button buyButton { get; init; }
    public required Button upgradeButton { get; init; }
    public required Button constructionButton { get; init; }

    public required Func<MapGrade, GradesWindow, GradeUpgradeButton> buttonTemplate { get; init; }

    /// <summary>Where the row's buttons are made.</summary>
    public required RectNode gradesRoot { get; init; }

    /// <summary>What scrolls the row, pushed back each time that the page is shown.</summary>
    public required RectNode rectScrollContainer { get; init; }
    public required CarouselController carousel { get; init; }

    /// <summary>
    /// Null before Init, and still null after it if the map has no grades.
    /// </summary>
    public GradeUpgradeButton? currentBtn { get; private set; }

    public override void Init()
    {
        // The list, even an empty one, marks the row as made, so showing the page again adds no
        // second set of cards.
        if (buttons is not null)
            return;

        buttons = [.. (MapManager.Instance?.grades ?? []).Select(grade => buttonTemplate(grade, this))];
        foreach (var button in buttons)
        {
            gradesRoot.AddChild(button.Node);
            button.ReInit();
        }

        currentBtn = buttons.LastOrDefault();
    }

    public void ClickOnGradeButton(GradeUpgradeButton btn)
    {
        SoundsManager.ClickSound();
        currentBtn = btn;
        buildingName.Text = btn.ShownLevel.ui_name.ToUpperInvariant();
        buildingDescription.Text = btn.ShownLevel.ui_description;
        Run(RefreshCards());
    }

    /// <summary>
    /// A position of 0.5 or more gives 1; 0.49 gives 0.
    /// </summary>
    public void UpgradesRootMoving(float position) => carousel.Set(position >= 0.5f ? 1 : 0);

    protected override void OnWake()
    {
        buyButton.OnClick = ClickOnBuy;
        upgradeButton.OnClick = ClickOnUpgrade;
        constructionButton.OnClick = ClickConstruction;
    }

    protected override void OnEnable()
    {
        Init();
        if (buttons is [var first, ..])
            ClickOnGradeButton(first);
        rectScrollContainer.AnchoredPosition += new Vector2(RewindDistance, 0);
    }

    /// <summary>One card in each frame, and then the details of whichever is selected by that time.</summary>
    IEnumerator<Wait> RefreshCards()
    {
        foreach (var button in buttons ?? [])
        {
            button.ReInit();
            yield return Wait.EndOfFrame;
        }

        if (currentBtn is not { } selected)
            yield break;

        // Has to follow the loop, because ReInit paints the selected card like the others.
        selected.SetActive();
        ShowSection(selected.grade);
    }

    void ShowSection(MapGrade grade)
    {
        if (grade.GetUpgradeIndex() <= 0)
            Sections.SetBuy(grade);
        else if (grade.GetNewState() is not null)
            Sections.SetUpgrade(grade);
        else
            Sections.SetMax(grade);

        // The two flags exclude each other, since one needs a purchase and the other the lack of
        // one. Either suppresses the price, and with it the buy and upgrade buttons. A purchased,
        // completed building with a next price gets the upgrade button; without a price, it gets
        // no button at all.
        var unbuilt = grade.IsPurchased() && !grade.IsLastUpgradeCompleted();
        var refused = !grade.IsPurchased() && IsSecondFactory(grade);
        var price = unbuilt || refused ? null : grade.GetNewUpgradePrice();
        constructionButton.Node.Active = unbuilt;
        lockedSection.Active = refused;
        priceInfoSection.Active = price is not null;
        buyButton.Node.Active = price is not null && !grade.IsPurchased();
        upgradeButton.Node.Active = price is not null && grade.IsPurchased();
        if (price is not null)
            Price.SetPrice(price);
    }

    /// <summary>
    /// Once a factory is purchased this holds for that factory too, so ShowSection first checks
    /// that the grade itself isn't purchased.
    /// </summary>
    static bool IsSecondFactory(MapGrade grade) => grade is Grade_Factory && PlayerData.Current.IsFactoryPurchased();
}
