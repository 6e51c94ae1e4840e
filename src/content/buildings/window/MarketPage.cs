/*
 * Lays out a scrolling list and the question asked before a sale, then hands their parts to a
 * UI_MarketWindow that joins the page. Build never calls Slot itself: it passes the method on as
 * slotTemplate, so a card comes into being when that delegate is invoked. The texts for name,
 * count and price start empty.
 */
namespace Heartwood.Content;

/// <summary>The market page of the tabbed window.</summary>
static class MarketPage
{
    const float SlotWidth = 820;

    /// <param name="screen">What the question before a sale covers.</param>
    public static UI_MarketWindow Build(RectNode page, Node screen)
    {
        var list = page.ScrollList(page.Width, page.Height, 12);
        var question = screen.Window("Sell?", 760).Closable();
        question.Body.Showcase(Icons.Coins, 200);
        var asking = question.Body.Paragraph("Sell these goods for coins?", width: 640);
        var answers = question.Body.Row();
        // Keep hides the question by itself, while the Sell button made below gets no action here
        // and is only passed on as confirmSellBtn.
        answers.Button("Keep", Theme.Blue, 300).Hides(question.Root);

        return page.Add(
            new UI_MarketWindow
            {
                slotsContainer = list.Content,
                slotTemplate = Slot,
                confirmSellPanel = question.Root,
                confirmSellBtn = answers.Button("Sell", width: 300).Called("Confirm sale"),
                confirmSellText = asking,
            }
        );
    }

    static UI_MarketSlot Slot()
    {
        var card = UiKit.Card(null, SlotWidth, 204).Called("Market slot");
        var goods = card.Chip(null, "", 164).AtLeft(18, 3);
        // Runs from 186 to 586, and the Sell button starts at 820 - 18 - 204 = 598, so a wider
        // slider would soon touch it. With whole steps from 1, neither zero nor a fraction can be
        // picked.
        var slider = card.Slider(400).AtBottomLeft(186, 18);
        (slider.MinValue, slider.WholeNumbers) = (1, true);
        var proceeds = card.Row(6).Astride(Anchors.TopRight, -120, -46);
        proceeds.Icon(Icons.Coin, 54);

        var sell = card.Button("Sell", width: 204, height: 104).AtBottomRight(18, 16);

        // The slot takes the button's own caption away while there is nothing to sell.
        var soldOut = card.Sheet("Sold out");
        var why = soldOut.Note("", width: 380).Aligned(Align.Start).AtBottomLeft(204, 44);
        // Shares the button's width and right margin, so that it stands where the missing caption
        // was.
        soldOut.Text("Sell", 40).Colored(Theme.Cream).Sized(204, 90).AtBottomRight(18, 30);
        return card.Add(
            new UI_MarketSlot
            {
                ui_icon = goods.Icon,
                inStockCountText = goods.Label,
                ui_name = card.Text("", 38).Sized(320, 60).Aligned(Align.Start).AtTopLeft(204, 18),
                ui_count = card.Lettering("", 42).Sized(80, 60).Aligned(Align.End).AtTopLeft(494, 18),
                ui_price = proceeds.Lettering("", 42),
                countSlider = slider,
                soldOut = soldOut,
                soldOutText = why,
                sellButton = sell,
            }
        );
    }
}
