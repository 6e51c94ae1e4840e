namespace Heartwood.Game;

/// <summary>A question about turning some resources into others, or the card that describes one resource.</summary>
public sealed class UI_MessageBox_Resources : QuestionBox
{
    public required Button adButton { get; init; }
    public required Label message { get; init; }
    public required Node resourcesParent { get; init; }
    public required Func<UI_InfoSlot> slotTemplate { get; init; }
    public required Func<Node> arrowTemplate { get; init; }

    /// <summary>The frame of the row of slots.</summary>
    public required Node resorurcesInfoRoot { get; init; }

    // Only a box that serves as the resource card has these.
    public Label? resourceDescription { get; init; }
    public Label? inStockCountText { get; init; }
    public Label? adding_count_by_ads_TMP { get; init; }
    public UI_InfoSlot? currentResourceInfo { get; init; }
    public Image? currentResourceImageOnButton { get; init; }

    public void SetMessage(string message) => this.message.Text = message;

    public void SetAddingCountByAds(int count) => adding_count_by_ads_TMP?.Text = $"+{count}";

    /// <param name="check_tutor">Whether the question answers itself until the tutorial is done.</param>
    public void Open(
        Action? yesAction,
        SO_ResourcesSet? input,
        SO_ResourcesSet? output,
        bool showHelp = false,
        bool check_tutor = true
    )
    {
        adButton.Node.Active = false;
        CloseOthers();
        if (AnswersItself(yesAction, showHelp, check_tutor))
            return;

        Offer(yesButton, yesAction);
        Bind(noButton);
        OfferHelp(helpButton, showHelp, input, output);

        resourcesParent.ClearChildren();
        resorurcesInfoRoot.Active = input is not null;
        AddSlots(slotTemplate, resourcesParent, input);
        if (input is not null && output is not null)
            Scene.Spawn(arrowTemplate, resourcesParent);
        AddSlots(slotTemplate, resourcesParent, output);
        Node.Active = true;
    }

    /// <summary>The resource card: what it is, how much is in stock, and two ways to more of it.</summary>
    public void Open_HelperAndAD(SO_Resource resource, string parentText, Action? helpAction, Action? adAction)
    {
        if (!PlayerData.Current.tutorialIsDone)
            return;

        CloseOthers();
        yesButton.Node.Active = noButton.Node.Active = false;
        if (helpAction is not null)
            Offer(helpButton, helpAction);

        var game = GameManager.Current;
        Offer(
            adButton,
            adAction is not null && GameManager.IsLoadRewardAds()
                ? () => game.ShowReward(AdsPlacements.adding_resource, adAction)
                : null
        );

        message.Text = resource.ui_name;
        currentResourceInfo?.Init(resource.icon, "");
        resourceDescription?.Text = resource.ui_description;
        inStockCountText?.Text = $"IN STOCK: {parentText}";
        currentResourceImageOnButton?.Sprite = resource.icon;
        Node.Active = true;
    }
}
