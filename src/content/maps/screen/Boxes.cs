/*
 * Builds the widgets of each message box and hands them to the component that runs it. A method
 * makes a box or a window, adds its parts from top to bottom, and returns the component, which
 * fills in the empty texts, icons and slots later. The order of creation is the order on screen,
 * and this includes parts made inside an object initializer, which C# runs from top to bottom. So
 * moving an assignment there can move a button. The private helpers at the end make the pieces
 * that several boxes share.
 */
namespace Heartwood.Content;

/// <summary>The message boxes of both maps.</summary>
public static class Boxes
{
    /// <summary>
    /// With a picture 200 wide and the heading's gap of 36 this makes 896, just under the box's
    /// inner width of 900.
    /// </summary>
    const float TextsWidth = 660;

    public static UI_MessageBox Question(Node parent) => Question(parent.Box("Question"), "", "no");

    public static UI_MessageBox WarehouseFull(Node parent)
    {
        var box = parent.Box("Warehouse full");
        // Added before the shared question parts, so that the picture stands above the message.
        box.Icon(Icons.Warehouse, 180).Rect.Alert(70);
        var notice = Question(
            box,
            "The warehouse is full! Upgrade it or sell some goods to keep production going.",
            "close"
        );
        // The shared question always makes a yes button, but this notice has nothing to agree to.
        notice.yesButton.Hidden();
        return notice;
    }

    public static UI_MessageBox SecondStateOffer(Node parent)
    {
        var window = parent.Window("Think bigger!");
        window.Body.Showcase(Icons.Map);
        var message = window.Body.Paragraph(size: 48);
        var answers = window.Body.Row();
        var no = answers.Answer("no", Theme.Blue);
        // The price fields stay unset, as this window has no place for a price. Help is created
        // between the two answers and so stands between them.
        return window.Root.Add(
            new UI_MessageBox
            {
                message = message,
                noButton = no,
                noButtonTMP = no.Caption,
                helpButton = Help(answers),
                yesButton = answers.Answer("Let's go!", width: 400),
            }
        );
    }

    public static UI_MessageBox_Resources Exchange(Node parent, Func<UI_InfoSlot> slotTemplate)
    {
        var box = parent.Box("Exchange");
        var message = box.Message();
        // The same row serves as the parent of the slots and as the root of the resource info, so
        // hiding or clearing one affects the other.
        var slots = box.FittedRow();
        var answers = box.Row();
        // The answers are created in the order close, Help, Free, Yes, the same as on screen.
        return box.Add(
            new UI_MessageBox_Resources
            {
                message = message,
                resourcesParent = slots,
                resorurcesInfoRoot = slots,
                slotTemplate = slotTemplate,
                arrowTemplate = Arrow,
                noButton = answers.Answer("close", Theme.Blue),
                helpButton = Help(answers),
                adButton = answers.Answer("Free").WithAd().Hidden(),
                yesButton = answers.Answer("Yes"),
            }
        );
    }

    public static UI_MessageBox_Resources ResourceCard(Node parent)
    {
        var box = parent.Box("Resource card");
        // The slot is kept whole, not just its icon, because the component takes it as the info of
        // the current resource.
        var (picture, texts) = Heading(box, row => InfoSlots.Slot(row, 200));
        picture.ui_icon.AtCenter();
        var slots = box.Row().Hidden();
        var answers = box.Row();
        var help = answers.Answer("Find more", Theme.Orange, 420).WithIcon(Icons.Search);
        var advertisement = answers.BlankButton(Theme.Green, 420, 128).Called("Watch").WithAd();
        // The advertisement button carries its own icon and amount. Both go to the component,
        // which can show what watching brings.
        var gift = advertisement.Price(null);
        // The initializer also stacks the texts: message, description, then the count in stock.
        // The yes and no buttons exist only to fill the component's fields and start hidden; the
        // corner button closes the card.
        var card = box.Add(
            new UI_MessageBox_Resources
            {
                currentResourceInfo = picture,
                message = Line(texts, 56),
                resourceDescription = Description(texts),
                inStockCountText = Line(texts, 38),
                resourcesParent = slots,
                resorurcesInfoRoot = slots,
                slotTemplate = InfoSlots.Plain,
                arrowTemplate = Arrow,
                helpButton = help,
                adButton = advertisement,
                adding_count_by_ads_TMP = gift.Label,
                currentResourceImageOnButton = gift.Icon,
                noButton = answers.Answer("no", Theme.Blue).Hidden(),
                yesButton = answers.Answer("Yes").Hidden(),
            }
        );
        // Bound last, because it needs the finished component's Close.
        box.Closer().Does(card.Close);
        return card;
    }

    public static UI_MessageBox_QuestHelper Lack(Node parent)
    {
        var box = parent.Box("Lack");
        // Message, slots and button go straight into the box's column, in the order of these
        // assignments.
        var lack = box.Add(
            new UI_MessageBox_QuestHelper
            {
                message = box.Message(),
                resourcesParent = box.FittedRow(),
                slotTemplate = InfoSlots.Explaining,
                helpButton = box.Answer("Show me", Theme.Orange, 420).WithIcon(Icons.Search),
            }
        );
        box.Closer().Does(lack.Close);
        return lack;
    }

    public static MessageBoxBuilding Construction(Node parent)
    {
        var box = parent.Box("Construction");
        // The icon starts empty in its well, and the component receives it to set the building's
        // picture.
        var (picture, texts) = Heading(box, row => row.Well(200, 200).Icon(null, 170));
        // Here the close button goes to the component, while the resource card and the lack box
        // bind theirs on the spot.
        return box.Add(
            new MessageBoxBuilding
            {
                buildIcon = picture,
                stageValueText = Line(texts, Theme.SmallSize).Colored(Theme.Red),
                upgradeName = Line(texts, 52),
                description = Description(texts),
                resourcesParent = box.Row(20),
                slotTemplate = InfoSlots.Explaining,
                timeSprite = Icons.Clock,
                buildBtn = box.Answer("Build", width: 440).WithIcon(Icons.Hammer),
                closeBtn = box.Closer(),
            }
        );
    }

    public static MessageBoxTimer Countdown(Node parent)
    {
        var box = parent.Box("Countdown");
        // Message, time and answers are made ahead of the initializer to fix their order from top
        // to bottom.
        var message = box.Message();
        var time = box.Amount(Icons.Clock, "", 76).Label;
        var answers = box.Row();
        // Only OK hides the box by itself; what the other two do is left to the component.
        return box.Add(
            new MessageBoxTimer
            {
                message = message,
                timerText = time,
                noButton = answers.Answer("no", Theme.Blue),
                adsButton = answers.Answer("Skip").WithAd(),
                okButton = answers.Answer("OK").Hides(box),
            }
        );
    }

    /// <summary>The quest panel holds this one.</summary>
    public static MessageBoxMultiplyReward QuestReward(Node parent)
    {
        var window = parent.Window("Quest complete!");
        window.Body.Showcase(Icons.Gift, 220);
        // A window's body has its own width, so the row must not shrink to the default one of a
        // box.
        var slots = window.Body.FittedRow(width: Theme.BodyWidth);
        var bonus = window.Body.Button("+200%", width: 520, height: 150).Called("Bonus").WithAd();
        var next = window.Body.Button("Collect", Theme.Blue, 520, 116);
        // The caption swells to 1.2 within 0.1 seconds and is back at 1 by 0.3, so returning to
        // the still state shows no jump.
        var beat = new Clip(0.3f).Scale(bonus.Caption.Node, (0, 1), (0.1f, 1.2f), (0.3f, 1));
        return window.Root.Add(
            new MessageBoxMultiplyReward
            {
                resourcesParent = slots,
                slotTemplate = InfoSlots.Plain,
                GetBonusAD = bonus,
                bonusValueText = bonus.Caption,
                anim = window.Root.Add(new Animator().State("still").State("animate", beat, then: "still")),
                NextButton = next,
                loadingIconGO = next.Node.Icon(Icons.Spinner, 80).Astride(Anchors.Right, -70, 8).Spinning().Node,
            }
        );
    }

    public static UI_LinearLogicHelper QuestHelper(Node parent)
    {
        var box = parent
            .Board(MapLayout.PanelWidth, 200)
            .Called("Quest helper")
            .AsRow(20, new(28, 0, 24, 18))
            .Aligned(Align.Start);
        // The tally's area is the first child of the row and so stands at the left, before message
        // and button. The three take 150 + 500 + 290, plus two gaps of 20: 980 in all.
        var tally = Tally(box.AtBottom(MapLayout.BoxBottom).AsBox().Area(150, 156));
        var message = box.Text("", 40).Sized(500, 156).Aligned(Align.Start);
        var play = box.Answer("PLAY").Called("Quest play").Pulsing(0.03f);
        // The pill belongs to the play button and hangs over its lower edge, so it moves and
        // pulses along with it.
        var price = play.Rect.Pill(0, 52).AsRow(12, new(16, 0)).Astride(Anchors.Bottom, 0, -24).Called("Price");
        return box.Add(
            new UI_LinearLogicHelper
            {
                message = message,
                playButton = play,
                playButtonTMP = play.Caption,
                Tally = tally,
                priceParent = price,
                priceSlotTemplate = PriceSlot,
            }
        );
    }

    /// <summary>An amount as small as a price on a button.</summary>
    static UI_InfoSlot PriceSlot()
    {
        // Made without a parent, since it is a template: each call yields a new slot for the
        // caller to place.
        var slot = UiKit.Area(null, 0, 52, "Slot").AsRow(4);
        var icon = slot.Icon(null, 44);
        var amount = slot.Lettering("", Theme.SmallSize);
        return slot.Add(
            new UI_InfoSlot
            {
                ui_icon = icon,
                ui_info = amount,
                images = [icon],
                rootVisual = slot,
            }
        );
    }

    static QuestTally Tally(RectNode place)
    {
        var tally = place.Sheet("Tally").Hidden();
        var bar = tally.Bar(place.Width, 50).AtBottom();
        return tally.Add(
            new QuestTally
            {
                Icon = tally.Icon(null, 104).AtTop(),
                Bar = bar.AsSlider(),
                Count = bar.Caption,
                StandIn = place.Icon(Icons.PlayerAvatar, 136).Node,
            }
        );
    }

    static UI_MessageBox Question(RectNode box, string text, string refusal)
    {
        var message = box.Message(text);
        // The price keeps its place between message and answers, but is hidden until a question
        // costs something.
        var price = box.Amount(Icons.Coin, "", 64).Hidden();
        var answers = box.Row();
        // Held in a variable because the component needs both the button and its caption.
        var no = answers.Answer(refusal, Theme.Blue);
        return box.Add(
            new UI_MessageBox
            {
                message = message,
                coinsIcon = price.Node,
                coinsPrice = price.Label,
                noButton = no,
                noButtonTMP = no.Caption,
                helpButton = Help(answers),
                yesButton = answers.Answer("Yes"),
            }
        );
    }

    /// <summary>
    /// Hidden from the start, so a box without help looks as if it had no such button.
    /// </summary>
    static Button Help(Node row) => row.Answer("Help", Theme.Orange).WithIcon(Icons.Search).Hidden();

    static Node Arrow() => UiKit.Icon(null, Icons.ArrowRight, 90).Node;

    /// <summary>A picture with a column of texts beside it.</summary>
    static (T Picture, RectNode Texts) Heading<T>(RectNode box, Func<RectNode, T> picture)
    {
        // The tuple is evaluated from left to right, which puts the picture before the column of
        // texts.
        var row = box.Row(36);
        return (picture(row), row.Column(4));
    }

    static Label Line(RectNode texts, float size) => texts.Paragraph("", size, TextsWidth).Aligned(Align.Start);

    static Label Description(RectNode texts) => texts.Note("", 34, TextsWidth).Aligned(Align.Start);
}
