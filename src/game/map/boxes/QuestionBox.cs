namespace Heartwood.Game;

/// <summary>A box with yes, no and help. Closing it forgets what yes and no would have done.</summary>
public abstract class QuestionBox : MapBox
{
    public required Button yesButton { get; init; }
    public required Button noButton { get; init; }
    public required Button helpButton { get; init; }

    public override void Close()
    {
        if (!Node.Active)
            return;

        yesButton.OnClick = noButton.OnClick = null;
        base.Close();
    }
}
