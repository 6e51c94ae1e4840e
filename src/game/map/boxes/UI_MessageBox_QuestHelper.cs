namespace Heartwood.Game;

/// <summary>Says what is lacking, with one button that leads to it.</summary>
public sealed class UI_MessageBox_QuestHelper : MapBox
{
    public required Button helpButton { get; init; }
    public required Label message { get; init; }
    public required Node resourcesParent { get; init; }
    public required Func<UI_InfoSlot> slotTemplate { get; init; }

    public void SetMessage(string message) => this.message.Text = message;

    public void Open(Action? helpAction, SO_ResourcesSet? resources)
    {
        CloseOthers();
        Offer(helpButton, helpAction);
        ClearOldSlots();
        AddSlots(slotTemplate, resourcesParent, resources);
        resourcesParent.Active = resources is not null;
        Node.Active = true;
    }

    public override void Close()
    {
        if (!Node.Active)
            return;

        helpButton.OnClick = null;
        base.Close();
    }

    /// <summary>Takes away the slots, and only them, of the last opening.</summary>
    public void ClearOldSlots()
    {
        foreach (var slot in resourcesParent.GetAllInChildren<UI_InfoSlot>(includeInactive: true))
            slot.Node.Destroy();
    }
}
