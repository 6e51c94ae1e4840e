/*
 * Builds a window whose bar and caption count down to a reward. The PlaceholderAdCard calls
 * ShowRemaining with the seconds left, and the close button goes to its CloseEarly.
 */
namespace Heartwood.Content;

/// <summary>The card that is shown in place of a rewarded advertisement, above everything else.</summary>
public static class AdvertisementCard
{
    public static Node Build()
    {
        var screen = Canvas.OnScreen("Advertisement", CanvasOrder.Advertisement);
        var window = screen.Window("Advertisement", ribbon: Theme.Blue);
        window.Body.Showcase(Icons.Video, 240);
        window.Body.Paragraph("An ad would play here.\nYour reward is on its way!");
        var countdown = window.Body.Bar(620, 72);
        window.Body.Note("Close it early and you get no reward.");

        // Captured by ShowRemaining, so it must be set before that method is handed to the card.
        var secondsShown = 0;
        var card = screen.Add(new PlaceholderAdCard { Window = window.Root, ShowRemaining = ShowRemaining });
        window.AddClose().Does(card.CloseEarly);
        return screen;

        void ShowRemaining(float seconds)
        {
            countdown.Value = 1 - seconds / PlaceholderAdCard.Seconds;
            var whole = (int)MathF.Ceiling(seconds);
            // Rewrites the caption only when the rounded-up second changes: 2.9 and 2.1 both show
            // 3.
            if (whole != secondsShown)
                countdown.Caption.Text = $"Reward in {secondsShown = whole}";
        }
    }
}
