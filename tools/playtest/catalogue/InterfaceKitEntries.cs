/*
 * Builds five studio scenes that show the interface kit with made-up values, so a page needs no
 * save and no map. Each entry goes through Gallery, which lays a summer glade, fixes the camera
 * and hands a screen canvas to a builder. The builders share no state, and what they show comes
 * from the literals written in them, except on the icons page, which finds its sprites by
 * reflection.
 */
namespace Heartwood.Playtest;

/// <summary>A gallery of the interface kit and the icons.</summary>
sealed class InterfaceKitEntries : IEntries
{
    public IEnumerable<Entry> Entries =>
        [
            Gallery("prize", Prize),
            Gallery("controls", Controls),
            Gallery("hud", Hud),
            Gallery(
                "hint",
                canvas =>
                    canvas.FingerHint("Drag across the trunk to throw your axe", new(-300, -50), new(300, 120)).Active =
                        true
            ),
            Gallery("icons", AllIcons),
        ];

    /// <summary>
    /// Prefixes the name, so "hud" becomes studio-kit-hud. The canvas is parented to root, which
    /// lets a builder reach the scene behind it through canvas.Parent, as Hud does for its markers.
    /// </summary>
    static Entry Gallery(string name, Action<RectNode> build) =>
        Entry.Studio(
            $"studio-kit-{name}",
            root =>
            {
                root.AddChild(Landscape.Glade(Biome.Summer).Build());
                root.FixedCamera(at: new(0, 4, -11), lookingAt: new(0, 2.5f, 0), fieldOfView: 50);
                build(Canvas.OnScreen("Gallery", parent: root));
            }
        );

    static void Prize(RectNode canvas)
    {
        var window = canvas.Window("Well done!").Closable();
        window.Body.Stars().Light(2);
        window.Body.Showcase(Icons.OpenChest);
        window.Body.Amount(Icons.Coin, "240", 72);
        var chips = window.Body.Row();
        chips.Chip(Icons.FelledTree, "12");
        chips.Icon(Icons.ArrowRight, 80);
        chips.Chip(Icons.Log, "<color=red>4</color>/36");
        chips.Chip(Icons.Clock, "03s");
        window.Body.Button("Get", width: 600, height: 160).WithAd().Pulsing(0.03f).Price(Icons.Coin, "1.2K");
        window.Footer.Button("Next", Theme.Blue).Hides(window.Root);
        window.Root.ConfettiRain();
        // The window is switched on last, once its body, footer and confetti are in place.
        window.Root.Active = true;
    }

    static void Controls(RectNode canvas)
    {
        var window = canvas.Window("Buildings", width: 1000).Closable();
        window.Body.Tabs(880, (Icons.House, "Build"), (Icons.Warehouse, "Stock"), (Icons.Market, "Market"));
        window.Body.Paragraph("Buy a logging license?");
        window.Body.Note("Felled trees are hauled to the warehouse, where they wait for the saws.");

        var list = window.Body.Well(880, 470).ScrollList(880, 460);
        (Sprite Icon, string Name)[] buildings =
        [
            (Icons.Truck, "Truck"),
            (Icons.BarsCreator, "Sawmill"),
            (Icons.Factory, "Furniture factory"),
            (Icons.Office, "Head office"),
        ];
        foreach (var (icon, name) in buildings)
        {
            var card = list.Content.Card(840, 170);
            card.Icon(icon, 130).AtLeft(20, 4);
            card.Text(name, 40).AtTopLeft(170, 20);
            // Fill and caption are set separately and have to be kept in step by hand: 18 / 30 is
            // 0.6.
            card.Bar(380, 46, value: 0.6f).AtBottomLeft(170, 34).Caption.Text = "18 / 30";
            // The comparison is true for the truck alone, so the list shows the button both
            // enabled and disabled.
            card.Button("Claim", width: 230, height: 112).AtRight(24).Interactable = icon == Icons.Truck;
        }
        // Has to follow the loop, because the child it takes is a card added there.
        list.Content.Children[0].Highlight();

        var volume = window.Body.Row();
        volume.Icon(Icons.Music);
        volume.Slider().Value = 0.7f;
        var answers = window.Body.Row();
        answers.Button("No", Theme.Red, 240);
        answers.Button("Upgrade", Theme.Gold, 290).Rect.Badge("NEW");
        answers.Button("Yes", width: 240).Rect.PointingHand(40, -10);
        window.Root.Active = true;
    }

    static void Hud(RectNode canvas)
    {
        canvas.Counter(Icons.Coin, "1.25K").AtTopLeft(60, 40);
        canvas.Counter(Icons.Gem, "40").AtTop(40);
        canvas.IconButton(Icons.Gear).AtTopRight(24, 20);
        canvas.HudBanner(Icons.Axe, "Chops 3");
        canvas.HudTimer("0:12");
        canvas.HudShout("Excellent!").Node.Active = true;
        canvas.HudHint("Drag to chop!", Icons.MouseDrag);
        canvas.PictureButton(Icons.PiggyBank, "Savings").AtLeft(30, 100).Rect.Alert();
        canvas.Area(130, 130).AtRight(30, 100).Dial(Icons.Hammer).FillAmount = 0.65f;
        // Markers hang on nodes in the scene, so these two go under the canvas's parent and not
        // the canvas itself. Without a parent they are skipped.
        canvas.Parent?.AddChild("Plot", new(-1, 1, 0)).Marker(Icons.Coin, "400");
        canvas.Parent?.AddChild("Site", new(1.4f, 0, 0)).Marker(Icons.Truck, color: Theme.Gold);
        canvas.Board(1000, 150).AtBottom(10).Bar(800, color: Theme.Gold, value: 0.03f);
    }

    static void AllIcons(RectNode canvas)
    {
        var grid = canvas.Panel(0, 0).Filling().Grid(9, 104, 104, 8);
        // GetFields returns public fields, and GetValue(null) can read static ones only, so a
        // public instance field in Icons would throw here. OfType drops nulls and whatever is not
        // a Sprite.
        var icons = typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>();
        // RivalAvatar makes its sprite from a number, which the search through the fields cannot
        // do, so numbers 0 to 23 are appended after them.
        foreach (var icon in icons.Concat(Enumerable.Range(0, 24).Select(Icons.RivalAvatar)))
            grid.Icon(icon, 104);
    }
}
