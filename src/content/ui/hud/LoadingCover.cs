/*
 * Builds the loading screen on its own canvas and hands the parts that change to a LoadingScreen
 * component: picture, bar, caption and tip. The emblem, the axe and the title are fixed
 * decoration. The picture is made first, so that everything else lies over it.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The loading screen: the game's name over a painted forest, a bar and a tip.</summary>
static class LoadingCover
{
    static readonly ImmutableArray<string> Tips =
    [
        "A tree falls towards the side that you notch.",
        "Drag the map to look around, and turn the wheel to zoom.",
        "Every step of processing makes your timber worth more.",
        "A bigger truck brings more trees home in one trip.",
        "Commercial sites grow back, so visit them again.",
        "At their top level, your buildings keep working while you are away.",
        "Not sure what to do next? Follow the quest.",
        "Finish Wisconsin's head office to open up the rest of the country.",
    ];

    /// <summary>A canvas of its own, which is shown at first.</summary>
    public static RectNode Build(Node parent)
    {
        var canvas = Canvas.OnScreen("Loading screen", CanvasOrder.Loading, parent);
        // Left without a sprite here; the component receives the image together with all the
        // forest paintings.
        var picture = canvas.Sheet("Picture").Add(new Image());

        canvas.Area(0, 0, "Emblem").AtTop(440).Showcase(Icons.Tree, 330);
        canvas.Icon(Icons.Axe, 230).AtTop(410, 150).Wiggling();
        canvas.Lettering("HEARTWOOD", 136).Colored(Theme.Cream).AtTop(630);

        // The bar takes up 150 to 222 from the bottom and the board starts at 270, which leaves 48
        // between them.
        var bar = canvas.Bar(Theme.BodyWidth, 72, Theme.Gold).AtBottom(150);
        var note = canvas.Board(Theme.WindowWidth, 190).AtBottom(270);
        canvas.Add(
            new LoadingScreen
            {
                backGround = picture,
                sprites = ForestPaintings.All,
                progressBar = bar.Fill,
                progressText = bar.Caption,
                tipsText = note.Text().Filling(new Insets(44, 16, 44, 34)),
                tips = Tips,
            }
        );
        return canvas;
    }
}
