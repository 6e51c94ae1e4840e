namespace Heartwood.Game;

/// <summary>A notice or a yes-or-no question, which may name a price in coins.</summary>
public sealed class UI_MessageBox : QuestionBox
{
    public required Label message { get; init; }
    public required Label noButtonTMP { get; init; }
    public Label? coinsPrice { get; init; }

    /// <summary>Holds the coin and the price.</summary>
    public Node? coinsIcon { get; init; }

    /// <param name="price">0 shows no price.</param>
    public void SetMessage(string message, int price = 0)
    {
        this.message.Text = message;
        coinsIcon?.Active = price != 0;
        coinsPrice?.Text = $"{price}";
    }

    /// <summary>Without either action the box is a notice.</summary>
    public void Open(Action? yesAction = null, Action? noAction = null)
    {
        helpButton.Node.Active = false;
        CloseOthers();
        if (AnswersItself(yesAction))
            return;

        var isQuestion = yesAction is not null || noAction is not null;
        yesButton.Node.Active = isQuestion;
        noButton.Node.Active = true;
        noButtonTMP.Text = isQuestion ? "no" : "close";
        if (isQuestion)
        {
            Bind(yesButton, yesAction);
            Bind(noButton, noAction);
        }
        else
            noButton.OnClick = Close;
        Node.Active = true;
    }

    /// <summary>The sets are not shown: they are what the help button explains.</summary>
    public void Open(Action? yesAction, SO_ResourcesSet? input, SO_ResourcesSet? output, bool showHelp)
    {
        CloseOthers();
        if (AnswersItself(yesAction, showHelp))
            return;

        Offer(yesButton, yesAction);
        Bind(noButton);
        OfferHelp(helpButton, showHelp, input, output);
        Node.Active = true;
    }

    /// <summary>A question to which yes is the only answer.</summary>
    public void Open_NoClose(Action? yesAction)
    {
        CloseOthers();
        yesButton.Node.Active = true;
        noButton.Node.Active = false;
        Bind(yesButton, yesAction);
        Node.Active = true;
    }

    /// <summary>Shows the box as it was authored, or as it was last used.</summary>
    public void Open_Default()
    {
        CloseOthers();

        // Nothing else binds its no button, and closing forgets what it did: unbound, it would leave the box up.
        Bind(noButton);
        Node.Active = true;
    }
}
