namespace Heartwood.Content;

/// <summary>The lathe's tool trays, its two buttons and its hints.</summary>
static class LatheScreen
{
    const float TrayHeight = 200;

    /// <summary>Where the two buttons stand: above the tray, and clear of the three lines of the first hint.</summary>
    const float ButtonsBottom = TrayHeight + 160;

    public static void Build(Node root, PlaySystem lathe, LathePattern pattern)
    {
        var canvas = Canvas.OnScreen("Lathe screen", parent: root);
        LevelLabel.Build(canvas);
        var chisels = Tray(
            canvas,
            $"Drag slowly to carve the {pattern.Title.ToLowerInvariant()}!",
            LatheTools.Chisels.Count,
            index => LatheTools.Chisels.GetChiselInfoAtIndex(index).name,
            button => button.Icon(null, 116)
        );
        chisels.Add(new ChiselButtonGroup { chiselTabel = LatheTools.Chisels });
        var paints = Tray(
            canvas,
            "Hold and drag to paint!",
            LatheTools.Paints.Count,
            index => LatheTools.Paints.GetColorInfo(index).name,
            button => button.Plate(Plates.Bead(Color.White, 96), 96, 96)
        );
        paints.Add(new ColorPaintButtonGroup { colorTable = LatheTools.Paints });

        var screen = canvas.Add(
            new CanvasController
            {
                turningToolsGroup = chisels,
                colorPaintingToolsGroup = paints,
                resetStateButton = canvas
                    .IconButton(Icons.Retry, size: 126)
                    .Called("Reset")
                    .AtBottomLeft(40, ButtonsBottom)
                    .Does(lathe.ResetState),
                nextStateButton = canvas
                    .Button("Done", width: 280)
                    .AtBottomRight(40, ButtonsBottom)
                    .Does(lathe.CreateOrChangeToNextState)
                    .PoppingIn()
                    .Hidden(),
                resultText = canvas
                    .Lettering($"Your {pattern.Title.ToLowerInvariant()}", 64)
                    .AtBottom(120)
                    .Hidden()
                    .Node,
                tryAgain = canvas.Lettering("Follow the pale shape more closely.").AtBottom(50).Hidden().Node,
                tutorialRoot = canvas.FingerHint(
                    // The chisel moves with the mouse at a pace of its own, slower still while it cuts, and what
                    // the mouse does beyond that is lost: a quick drag leaves it behind, and a newcomer who keeps
                    // dragging after it drives it deep into the wood.
                    "Press on the chisel and drag it slowly, slower still in the wood, until only the pale shape is left.",
                    new(0, -330),
                    new(0, -150),
                    new(260, -130)
                ),
                finalWindow = ResultWindow.Build(root),
            }
        );
        chisels.GivingWay(() => screen.tutorialRoot.Active);
    }

    /// <summary>A row of buttons, each a frame around an icon, with a line of advice above it.</summary>
    static RectNode Tray(
        RectNode canvas,
        string advice,
        int count,
        Func<int, string> nameOf,
        Func<RectNode, Image> icon
    )
    {
        var tray = canvas.Board(0, TrayHeight).AsRow(16, new(30, 20, 30, 34)).AtBottom(30).PoppingIn().Hidden();
        tray.Add(new Backing());
        for (var i = 0; i < count; i++)
        {
            var frame = tray.Card(140, 140, Theme.Gold).Called(nameOf(i));
            icon(frame).AtCenter();
            frame.AsButton().OnClick += SoundsManager.ClickSound;
        }
        tray.Pill(0, 72).AsRow(0, new(30, 0)).Astride(Anchors.Top, 0, 46).Lettering(advice);
        return tray;
    }
}
