namespace Heartwood.Game;

/// <summary>Keeps a label at a time in minutes and whole seconds, without leading zeros: 65 seconds read 1:5.</summary>
public sealed class ClockReadout(Label label)
{
    int? shown;

    [Dormant("What the readout shows, for the tests that check a scene's clock; the game only writes it.")]
    public string Text => label.Text;

    public void SetTimerText(float time)
    {
        var seconds = (int)time;
        if (shown != seconds)
            (shown, label.Text) = (seconds, $"{seconds / 60}:{seconds % 60}");
    }
}
