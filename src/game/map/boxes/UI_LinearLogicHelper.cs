/*
 * Shows a quest's hint with a play button, or, until the tutorial is done, runs the play action at
 * once and leaves the box unopened. SetMessage and ShowPrice fill in the contents separately from
 * Open.
 */
namespace Heartwood.Game;

/// <summary>The current quest's hint, with the button that sets about it.</summary>
public sealed class UI_LinearLogicHelper : MapBox
{
    public required Button playButton { get; init; }
    public required Label message { get; init; }
    public required Label playButtonTMP { get; init; }
    public required QuestTally Tally { get; init; }

    /// <summary>Where the price of what the button pays at once is shown.</summary>
    public required Node priceParent { get; init; }
    public required Func<UI_InfoSlot> priceSlotTemplate { get; init; }

    public void SetMessage(string message) => this.message.Text = message;

    public override void Close()
    {
        if (!Node.Active)
            return;

        playButton.OnClick = null;
        base.Close();
    }

    public void ShowPrice(SO_ResourcesSet? price)
    {
        priceParent.ClearChildren();
        AddSlots(priceSlotTemplate, priceParent, price);
        // A null price compares as false, so it hides the row just as an empty one does.
        priceParent.Active = price?.list.Count > 0;
    }

    public void Open(Action? playAction)
    {
        var player = PlayerData.Current;
        CloseOthers();
        if (player.CompletedTypesCounters().GetCount(TypeScene.Cor) == 1)
            PassTutorialStep<FirstEnter>();

        if (!player.tutorialIsDone)
        {
            playAction?.Invoke();
            return;
        }

        // Has to follow CloseOthers, because closing this box clears the button's action. Without
        // an action the hint is shown with no button.
        Offer(playButton, playAction);
        Node.Active = true;
    }
}
