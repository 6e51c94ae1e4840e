/*
 * Builds the buildings page and binds its controls into a GradesWindow, which fills and shows
 * them. From top to bottom come a scrolling row of cards, its dots, a name and description, a
 * sliding well of details, and the price and buttons. Cards and price slots are passed as
 * functions, so the window can make them as needed. Scrolling and card presses are wired back to
 * the window and the card's button.
 */
namespace Heartwood.Content;

/// <summary>The buildings page of the tabbed window.</summary>
static class GradesPage
{
    /// <summary>Four and a half cards fit, so the row is seen to go on.</summary>
    const float CardWidth = 178;
    /// <summary>
    /// The row is 44 taller, 280 in all, which is just where the dots are placed. A change here
    /// means moving the dots and what lies under them.
    /// </summary>
    const float CardHeight = 236;

    /// <summary>
    /// The carousel is given both sprites, and its first dot is drawn marked to begin with.
    /// </summary>
    static readonly Sprite Dot = Plates.Bead(Theme.Sand, 24);
    static readonly Sprite MarkedDot = Plates.Bead(Theme.Gold, 24);

    public static GradesWindow Build(RectNode page)
    {
        var row = page.ScrollList(page.Width, CardHeight + 44, 8, horizontal: true).AtTop();
        var dots = page.Row(14).AtTop(280);
        var price = page.Row(10).Called("Price").AtBottom(0, -215).Hidden();
        var priceBg = price.Card(PriceStrip.SlotWidth, 140).AsRow(0);
        // The label is created after the card, so it is moved to the front of the row to stand
        // before it.
        price.Text("Price", Theme.SmallSize).Node.SiblingIndex = 0;

        // Heights are fixed by hand: the name runs from 318 to 394, the description from there to
        // 504, and the well starts at 516. Buy and Upgrade have the same corner and width, so they
        // would cover each other if shown together; all the buttons start hidden.
        var window = new GradesWindow
        {
            buildingName = page.Text("", 56).Sized(page.Width, 76).AtTop(318),
            buildingDescription = page.Note().Sized(Theme.BodyWidth, 110).AtTop(394),
            Sections = GradeSectionsLayout.Build(SlidingWell(page)),
            priceInfoSection = price,
            Price = new()
            {
                priceBg = priceBg,
                slotTemplate = PriceSlot,
                moneySprite = Icons.Coin,
            },
            lockedSection = page.Amount(Icons.Lock, "One factory to a state", Theme.BodySize)
                .AtBottom(36)
                .Node.Hidden(),
            buyButton = page.Button("Buy", width: 400).AtBottomRight().Hidden(),
            upgradeButton = page.Button("Upgrade", width: 400).WithIcon(Icons.Upgrade).AtBottomRight().Hidden(),
            constructionButton = page.Button("Build", width: 480).WithIcon(Icons.Hammer).AtBottom().Hidden(),
            buttonTemplate = Card,
            gradesRoot = row.Content,
            rectScrollContainer = row.Content,
            carousel = dots.Add(
                new CarouselController
                {
                    images = [dots.Plate(MarkedDot, 24, 24), dots.Plate(Dot, 24, 24)],
                    defaultSprite = Dot,
                    activeSprite = MarkedDot,
                }
            ),
        };
        // Hooked up last, because the window is itself built from the row's content.
        row.OnScrolled = window.UpgradesRootMoving;
        return page.Add(window);
    }

    /// <summary>
    /// Gives the well an empty area in the same parent to follow, so that it can be pushed aside
    /// and glide back to its place.
    /// </summary>
    static RectNode SlidingWell(RectNode page)
    {
        var place = page.Area(page.Width, 450, "Details").AtTop(516);
        page.Add(new ClipArea());
        var well = place.Well(place.Width, place.Height);
        well.Add(new GridLayoutSmoothFollower { targetObject = place.Area(0, 0, "Resting place"), speed = 5000 });
        return well;
    }

    /// <summary>
    /// Makes one card for a grade, with texts and picture left blank for its button to fill. The
    /// four signs crowd the same top right corner as the level number, so they are not meant to be
    /// seen all at once.
    /// </summary>
    static GradeUpgradeButton Card(MapGrade grade, GradesWindow window)
    {
        var card = UiKit.Card(null, CardWidth, CardHeight).Called($"{grade.id} card");
        var button = card.Add(
            new GradeUpgradeButton
            {
                grade = grade,
                gradesWindow = window,
                backgroundImage = card.Require<Image>(),
                activeSprite = Plates.Card(Theme.Gold),
                buySprite = Plates.Card(Theme.Sand),
                upgradeSprite = Plates.Card(Theme.Paper),
                closedSprite = Plates.Card(Theme.Grey),
                gradeImage = card.Icon(null, 128).AtTop(12),
                nameTMP = card.Text("", Theme.LeastSize).Sized(CardWidth - 6, 80).AtBottom(14),
                levelTMP = card.Lettering("", 34).AtTopRight(6, 0),
                buyImage = Sign(Icons.Coin),
                closedImage = Sign(Icons.Lock),
                hammerImage = Sign(Icons.Hammer),
                completeIcon = Sign(Icons.Tick),
                newIcon = card.Badge("NEW").Astride(Anchors.TopLeft, 50, -10).Node,
            }
        );
        // The button needs the card's parts to be made, so the press is wired only once both
        // exist.
        card.AsButton().OnClick = button.ClickOnButton;
        return button;

        Node Sign(Sprite icon) => card.Icon(icon, 60).AtTopRight(-4, -8).Node;
    }

    /// <summary>
    /// As wide as the card behind the price, and 130 high against its 140. With wrapping off, a
    /// long amount stays on one line.
    /// </summary>
    static UI_InfoSlot PriceSlot()
    {
        var slot = UiKit.Area(null, PriceStrip.SlotWidth, 130, "Slot");
        var icon = slot.Icon(null, 76).AtTop(6);
        var amount = slot.Text("", 42).Sized(PriceStrip.SlotWidth, 50).AtBottom();
        amount.Wrap = false;
        return slot.Add(
            new UI_InfoSlot
            {
                ui_icon = icon,
                ui_info = amount,
                rootVisual = slot,
            }
        );
    }
}
