/*
 * Shows a message over a countdown and closes itself when the time runs out. Both ways of opening
 * go through Show, which picks the buttons, activates the node and replaces any countdown left
 * from the last opening.
 */
using System.Text;

namespace Heartwood.Game;

/// <summary>A message with a running countdown. It leaves the other boxes open, and closes when the time is up.</summary>
public sealed class MessageBoxTimer : MapBox
{
    readonly StringBuilder sb = new();
    Routine? countdown;

    public required Label message { get; init; }
    public required Label timerText { get; init; }
    public required Button okButton { get; init; }
    public required Button adsButton { get; init; }
    public required Button noButton { get; init; }

    public void Open(string message, float currentTimer, bool additionalSecond = true) =>
        Show(message, currentTimer, additionalSecond, offersAd: false);

    [Dormant(
        "A countdown box with an advertisement and a refusal, for a cell that would offer to skip its wait for an advertisement."
    )]
    public void Open_AdsAndNo(string message, float currentTimer, bool additionalSecond, Action? adsAction)
    {
        adsButton.Interactable = GameManager.IsLoadRewardAds();
        // The box closes first and the action runs after it; a null action leaves just the
        // closing.
        adsButton.OnClick = Close + adsAction;
        noButton.OnClick = Close;
        Show(message, currentTimer, additionalSecond, offersAd: true);
    }

    void Show(string text, float seconds, bool additionalSecond, bool offersAd)
    {
        okButton.Node.Active = !offersAd;
        adsButton.Node.Active = noButton.Node.Active = offersAd;
        message.Text = text;
        Node.Active = true;
        // Otherwise the earlier countdown would go on writing the same label and close the box at
        // its own time.
        countdown?.Stop();
        countdown = Run(CountDown(seconds, additionalSecond));
    }

    IEnumerator<Wait> CountDown(double remaining, bool additionalSecond)
    {
        // Loses one step's length per physics step. The cast drops fractions, so 2.9 is passed as
        // 2; zero or less closes the box without a text.
        for (; remaining > 0; remaining -= Time.StepSeconds)
        {
            timerText.Text = sb.Clear().AppendLongTime((int)remaining, additionalSecond).ToString();
            yield return Wait.PhysicsStep;
        }

        Close();
    }
}
