/*
 * Builds the window in which a strip of mechanic cards runs past a fixed frame, and a board then
 * shows the one drawn. Build makes one card per mechanic, in the order given, and passes the reel,
 * the hidden board and the labels to a TournamentRandomMapWindow.
 */
namespace Heartwood.Content;

/// <summary>The reel that draws each stage's mechanic.</summary>
static class ReelWindow
{
    const float CardWidth = 700;
    const float CardHeight = 230;

    public static TournamentRandomMapWindow Build(Node canvas, IReadOnlyList<Mechanic> mechanics)
    {
        var window = Arena.Window(canvas, "Tournament");
        window.Body.Text("Your next event", 48);

        var well = window.Body.Well(Theme.BodyWidth, 900);
        var view = well.Sheet("Reel").Filling(8);
        // Cuts off the cards beyond the view. At a pitch of 240, fewer than four fit into the
        // well's 900.
        view.Add(new ClipArea());
        var reel = view.Add(
            new CardReel { Cards = [.. mechanics.Select(mechanic => Card(view, mechanic))], Pitch = CardHeight + 10 }
        );
        // The frame is 238 high: larger than a card, yet within the pitch of 240, so it encloses
        // one card at a time.
        well.Area(CardWidth + 12, CardHeight + 8).Highlight(Theme.Gold);
        well.Icon(Icons.ArrowRight, 100).Astride(Anchors.Left, 10);
        well.Icon(Icons.ArrowLeft, 100).Astride(Anchors.Right, -10);

        var drawn = well.Board(Theme.BodyWidth + 80, 640).PoppingIn().Hidden().AsColumn(30);
        // The board starts hidden, so the sound waits until the board is shown.
        drawn.Add(new SoundOnEnable { Soundname = "generic:pickup" });
        return window.Root.Add(
            new TournamentRandomMapWindow
            {
                scrollingList = reel,
                stageLabel = window.Title,
                SelectedImageRootGO = drawn,
                selectedImage = drawn.Showcase(null, 320),
                selectedName = drawn.Text("", 72),
                loading_mark = window.Footer.Icon(Icons.Spinner, 100).Spinning().Node,
            }
        );
    }

    static RandomMapCard Card(RectNode reel, Mechanic mechanic)
    {
        var card = reel.Card(CardWidth, CardHeight).Called(mechanic.Title);
        // The icon ends at 30 + 170 = 200 and the title begins at 700 - 26 - 450 = 224, so a
        // longer title has to fit its box of 450 by 150.
        return card.Add(
            new RandomMapCard
            {
                typeMechanic = mechanic.Type,
                itemIcon = card.Icon(mechanic.Icon, 170).AtLeft(30, 6),
                itemName = card.Text(mechanic.Title, 54).Sized(450, 150).AtRight(26, 6),
            }
        );
    }
}
