/*
 * Builds the result window's progress: modules for the state and the next tool side by side, a
 * tournament block, and a hidden offer to unlock a skin. Module makes each picture that fills up,
 * Dots makes each row of steps, and Playing gives a module its slide. The parts go to
 * ResultProgressStrip, which decides what to show and sets the fills.
 */
namespace Heartwood.Content;

/// <summary>The progress shown in the result window. Parts that are hidden take no room, so the window fits what is left.</summary>
static class ResultProgress
{
    const float PictureSize = 190;
    const int MostDots = 10;

    /// <summary>Turns a picture into the shadow of the prize that it shows.</summary>
    static readonly Color Unearned = Color.Black.WithAlpha(0.2f);

    public static ResultProgressStrip Build(RectNode column)
    {
        var modules = column.Row(70);
        var state = Module(modules, "State", picture: null, Color.White);
        var skin = Module(modules, "Skin", picture: null, Unearned);
        // Children[0] is the well, the first thing that Module adds to its root. Slide relies on
        // the same order, so nothing may be added before the well.
        Caption((RectNode)skin.Node.Children[0], "NEXT TOOL");
        var skinDots = Dots(column);
        // The steps belong to the skin but sit in the column under both modules, so hiding the
        // skin's module would not hide them.
        skinDots.Node.Active = false;

        var tournament = column.Column().Called("Tournament");
        var cup = Module(tournament, "Tournament", Icons.Trophy, Unearned);
        var stageDots = Dots(tournament);

        var offer = column.Column(20).Called("Skin offer").PoppingIn(from: 0.7f).Hidden();
        offer.Text("A new skin is ready!", 52);

        // The two modules slide in from different sides: the state starts 300 to the right of its
        // place, the skin 150 to the left. Each trigger name must match the one that the strip's
        // code sets.
        return new ResultProgressStrip
        {
            state_fill = state,
            skin_fill = skin,
            ovalIndicators = skinDots,
            default_modul_animator = Playing(state, "shift_right_center", Slide(state, from: 300)),
            skin_modul_animator = Playing(skin, "shift_center_right", Slide(skin, from: -150)),
            tournament_root = tournament,
            tournament_fill = cup,
            tournament_indicator = stageDots,
            UnlockSkinsGroup = offer,
            button_unlock_skin_ads = offer
                .Button("Unlock", Theme.Green, ResultWindow.ButtonWidth, ResultWindow.ButtonHeight)
                .WithAd(),
            button_close_unlock = offer.Button("No, thanks", Theme.Blue, 420, 120),
        };
    }

    /// <summary>
    /// The picture may be null, as for the state and the skin, whose images are then to be set
    /// through the module. The cup knows its picture from the start.
    /// </summary>
    static UI_ProgressModul Module(RectNode parent, string name, Sprite? picture, Color emptyTint)
    {
        var root = parent.Area(300, 250, name);
        var well = root.Well(300, 250);
        var glow = well.Rays(PictureSize * 2).Hidden();
        // Three copies lie in the same place, and the order of the calls is their order in the
        // well: the tinted one at the back, the one that fills over it, and the pulsing full one
        // in front, hidden at first.
        var (empty, filling, full) = (Picture().Colored(emptyTint), Picture(), Picture().Pulsing().Hidden());
        // At a fill of 0.4 the lower 40 percent of the picture shows in its own colors, and the
        // tinted copy shows above it.
        filling.FillMode = FillMode.BottomToTop;

        return root.Add(
            new UI_ProgressModul
            {
                background = empty,
                foreground = filling,
                full_foreground = full,
                completed_fill_marker = glow.Node,
                percent_TMP = well.Lettering("", 48).Astride(Anchors.TopRight, -22, -14),
                stateName_TMP = Caption(well, ""),
            }
        );

        Image Picture() => well.Icon(picture, PictureSize).AtCenter(0, 18);
    }

    static Label Caption(RectNode well, string text) =>
        well.Lettering(text, Theme.SmallSize).Sized(290, 48).AtBottom(4);

    /// <summary>
    /// The icon of the next skin is made inside the initializer, after the track, and so ends up at
    /// the right end of the row. Creating it earlier would move it.
    /// </summary>
    static OvalIndicatorsController Dots(RectNode parent)
    {
        var row = parent.Row(16).Called("Steps");
        var current = row.Icon(null, 84);
        var track = row.Column(4);
        var counter = track.Text("", Theme.SmallSize);
        var line = track.Row(8);
        // All ten are made at once, so a path of more than MostDots steps has no dots for the
        // rest. The list is turned into an array because it is read twice, and a lazy one would
        // create the patches again.
        RectNode[] dots = [.. Enumerable.Range(0, MostDots).Select(_ => line.Patch(Theme.Lip, 50, 30, 15).Rect)];

        // Each green bead lies on the base dot with the same index, so hiding a base dot hides its
        // bead too.
        return row.Add(
            new OvalIndicatorsController
            {
                counterText = counter,
                currentSkinIcon = current,
                nextSkinIcon = row.Icon(null, 84),
                baseIndicators = dots,
                colorIndicators = [.. dots.Select(dot => dot.Plate(Plates.Bead(Theme.Green, 30), 50, 30).Node)],
            }
        );
    }

    /// <summary>The row places the module at once; its content glides there from an offset.</summary>
    static Clip Slide(UI_ProgressModul module, float from) =>
        new Clip(0.35f).Move(module.Node.Children[0], (0, new(from, 0, 0)), (0.35f, Vector3.Zero));

    /// <summary>
    /// The clip's state names no next one, unlike the gauge's jump. It ends at offset zero, so the
    /// content stays where the row put it.
    /// </summary>
    static Animator Playing(UI_ProgressModul module, string trigger, Clip clip) =>
        module.Node.Add(
            new Animator { RealTime = true, FadeSeconds = 0 }
                .State("rest")
                .State(trigger, clip)
        );
}
