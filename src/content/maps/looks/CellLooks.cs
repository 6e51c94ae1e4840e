/*
 * Dresses a plot's cell for its hidden, locked and selected states, and animates the change from
 * locked to open. The looks hang under the cell's nodes, and ShownWhile components keep testing
 * their conditions, so the thicket and the signs follow the state without further calls. Tag is
 * the shared sign: ForSale hangs the price on it, and other looks can add their own.
 */
namespace Heartwood.Content;

/// <summary>The looks that every kind of cell shares.</summary>
public static class CellLooks
{
    const float UnlockSeconds = 0.55f;

    static readonly Color WildShade = new(0.68f, 0.78f, 0.84f);

    /// <summary>The thicket that stands where a hidden cell would be, which itself shows nothing.</summary>
    public static void Wilderness(BuildingPlot plot)
    {
        if (plot.IsWater)
            return;
        var (cell, thicket) = (plot.Cell, CellModels.Thicket(plot.Biome, plot.At.Variant(CellModels.Variants)));
        var wilds = cell.Node.AddChild(new Node("Hidden") { Active = cell.State == MapCellState.Hidden });
        // The watcher sits on the cell's node and not on the thicket's, so switching the thicket
        // off does not touch the watcher that has to bring it back.
        cell.Node.Add(new ShownWhile { Target = wilds, Condition = () => cell.State == MapCellState.Hidden });
        wilds.Show(thicket, Vector3.Down * CellGround.Depth, yaw: plot.At.Variant(60) * 60).Require<Renderer>().Tint =
            WildShade;
    }

    /// <summary>Dry ground behind a tape, with its price.</summary>
    public static void ForSale(BuildingPlot plot, Mesh growth)
    {
        var locked = plot.Cell.LockedRoot;
        if (!plot.IsWater)
        {
            locked.Show(CellGround.Fallow(plot.Biome));
            locked.Show(growth);
        }
        locked.Place(
            CellModels.Stakes().ToNode(castsShadow: false),
            Vector3.Down * (plot.IsWater ? CellGround.Depth : 0)
        );
        // Without a pay object the price becomes an empty string, and Tag then shows the coin
        // alone.
        Tag(plot, locked, Icons.Coin, $"{plot.Cell.payObject?.price}", () => !plot.Cell.IsVisible());
    }

    public static void SelectionMark(BuildingPlot plot)
    {
        var mark = plot.Cell.selectedMark.Show(CellGround.Outline(), Vector3.Up * 0.06f);
        var band = mark.Require<Renderer>();
        (band.Material, band.Tint, band.CastsShadow) = (Material.Glowing, Palette.Lamplight, false);
        mark.Add(new Animator().State("pulse", new Clip(1, loop: true).Scale(mark, (0, 1), (0.5f, 0.95f), (1, 1))));
    }

    /// <summary>The locked look sinks away in a burst, and the open one springs up.</summary>
    public static Animator Unlocking(Node open, Node locked)
    {
        // The locked look is flat and sunk by 0.2 s, so switching it off at 0.25 s is hardly seen.
        // The open look overshoots to 1.25 of its height at 0.3 s and settles at 0.55 s.
        var clip = new Clip(UnlockSeconds)
            .Stretch(locked, (0, Vector3.One), (0.2f, new(0.95f, 0.01f, 0.95f)))
            .Move(locked, (0, Vector3.Zero), (0.2f, Vector3.Down * CellGround.Depth))
            .Stretch(open, (0, new(1, 0.2f, 1)), (0.3f, new(1, 1.25f, 1)), (UnlockSeconds, Vector3.One))
            .Event(
                0.02f,
                () => Scene.Spawn(() => Effects.Sparkle(1.2f).Once("generic:pickup"), open.Position + Vector3.Up)
            )
            .Event(0.25f, () => locked.Active = false);
        // Handed over disabled and resting in "still": the caller has to enable it and fire
        // UnlockTrigger.
        return new Animator { Enabled = false, FadeSeconds = 0 }
            .State("still")
            .State(MapCell.UnlockTrigger, clip, then: "still");
    }

    /// <summary>A small sign that says what a tap would do. It gives way to the cell's marker, and lets clicks through.</summary>
    public static void Tag(
        BuildingPlot plot,
        Node look,
        Sprite icon,
        string text,
        Func<bool> applies,
        Color? color = null
    )
    {
        var sign = Canvas.Billboard("Tag", Vector2.Zero, look.AddChild("Tag", new(0, 0.25f, -0.75f))).Magnified(0.8f);
        sign.Require<Canvas>().SortingOrder = -1;
        var board = sign.Board(0, 92, color).AsRow(4, new(16, 2, text == "" ? 16 : 24, 16)).PoppingIn();
        board.Require<Image>().TakesClicks = false;
        board.Icon(icon, text == "" ? 64 : 54);
        if (text != "")
            board.Text(text, 36);
        // The sign is a child of the look, so it also vanishes with it. While the plot's widget is
        // active, applies is not even called.
        look.Add(new ShownWhile { Target = sign, Condition = () => !plot.Widget.Node.Active && applies() });
    }
}
