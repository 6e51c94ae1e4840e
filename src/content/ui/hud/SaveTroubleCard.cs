namespace Heartwood.Content;

/// <summary>A card under the scene's own row that says when progress cannot be saved. Clicks go through it.</summary>
static class SaveTroubleCard
{
    /// <summary>About what the lettering and the board's lip come to.</summary>
    const float Height = 100;

    public static void Build(Node parent)
    {
        var canvas = Canvas.OnScreen("Save trouble", CanvasOrder.Notices, parent);
        var card = canvas.Plate(Plates.Board(Theme.Cream), 0, 0);
        card.Rect.AsRow(14, new(24, 14, 36, 30)).AtTop(UiKit.HudTop(Height, row: 2)).PoppingIn();
        card.Rect.Icon(Icons.Exclamation, 64);
        canvas.Add(new SaveTroubleNotice { notice = card.Node, message = card.Rect.Text("", Theme.SmallSize + 4) });
    }
}
