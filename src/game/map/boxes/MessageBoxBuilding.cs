/*
 * Offers a construction stage at its price and starts it once the player agrees. Open stores
 * price, stage and callback, then goes one of three ways: it builds at once if the price is
 * covered under the quest drive, shows the box if it is covered without the drive, or leads to a
 * missing resource. The build button and the drive both end in ClickOnBuild, which works from the
 * stored fields, so Open has to come first.
 */
namespace Heartwood.Game;

/// <summary>Offers one stage of a construction, with its price and its duration.</summary>
public sealed class MessageBoxBuilding : MapBox
{
    const float HelperSeconds = 0.07f;

    List<ResourceSaveData> _price = [];
    ConstructionStage? _stage;
    Action? onClick;

    public required Label upgradeName { get; init; }
    public required Label stageValueText { get; init; }
    public required Label description { get; init; }
    public required Image buildIcon { get; init; }
    public required Node resourcesParent { get; init; }
    public required Func<UI_InfoSlot> slotTemplate { get; init; }
    public required Button buildBtn { get; init; }
    public required Button closeBtn { get; init; }
    public required Sprite timeSprite { get; init; }

    // The tutorial's pointing hands.
    public Node? helper1 { get; init; }
    public Node? helper2 { get; init; }
    public Node? helper3 { get; init; }

    /// <summary>When the player is short of something, this leads to that resource instead.</summary>
    /// <param name="onClick">Runs once the construction has been paid for.</param>
    public void Open(SO_ResourcesSet? input, ConstructionStage stage, Action? onClick)
    {
        (_price, _stage, this.onClick) = (input.ToResourcesList(), stage, onClick);
        var isAffordable = PlayerData.Current.CompareResources(_price);
        if (isAffordable && IsQuestDriving)
        {
            // Returns without ending the drive, so that a box opened by onClick can still answer
            // itself.
            ClickOnBuild();
            return;
        }

        // From here the player decides. Left on, the drive could say yes to the next box too.
        EndQuestDrive();
        if (isAffordable)
            Show(input ?? [], stage);
        else if (input is not null && MapManager.Instance?.GetMaxDependenceResourceByUncollected(input) is { } missing)
            Quest_CollectResources.ResourceAnalysis(missing.id);
    }

    public void ClickOnBuild()
    {
        if (_stage is not { } stage)
            return;

        var player = PlayerData.Current;
        var sites = player.ConstructionSites();
        player.SubtractResources(_price);
        // A stage already listed is not added twice; only its start is registered.
        if (!sites.ContainsConstruction(stage.GetID()))
            sites.Add(new(stage.GetID()));
        sites.RegisterStartConstruction(stage.GetID(), ConstructionStage.GetDuration());
        // Comes after the payment and the start, so that this save holds both.
        player.SaveData();

        onClick?.Invoke();
        SoundsManager.ClickSound();
        SoundsManager.CreateSoundOnCamera("generic:buildstart");
        PassTutorialStep<TutorialState_BuildWarehouseSecond>();
        PassTutorialStep<TutorialState_BuildBranchRemover>();
        Log.Info("close");
        Close();
    }

    void Show(SO_ResourcesSet price, ConstructionStage stage)
    {
        GameManager.Current.StartTimer(HelperSeconds, HideHelpers, owner: this);
        // Has to precede the activation, since turning off the boxes afterwards could hide this
        // one as well.
        CloseOthers();
        Node.Active = true;
        stageValueText.Text = $"STAGE {stage.stage_info}";
        upgradeName.Text = stage.visualName;
        description.Text = stage.visualDescription;
        buildIcon.Sprite = stage.icon;

        resourcesParent.ClearChildren();
        var isCovered = AddPriceSlots(price);
        UI_InfoSlot
            .Spawn(slotTemplate, resourcesParent)
            .Init(timeSprite, ConstructionStage.GetDuration().ToShortTimeString());
        resourcesParent.LocalScale = new(RowScale(slots: price.list.Count + 1));

        buildBtn.Interactable = isCovered;
        buildBtn.OnClick = isCovered ? ClickOnBuild : null;
        Bind(closeBtn, PassTutorialStep<TutorialState_BuildWarehouse>);
    }

    /// <summary>Answers whether the player has all of it. A hand points at the first entry that falls short.</summary>
    bool AddPriceSlots(SO_ResourcesSet price)
    {
        // Stays true up to the first shortage, so only that slot gets the hand. With 4 held of 10
        // and then 2 of 5, both slots are marked short but the hand is on the first.
        var isCovered = true;
        foreach (var entry in price)
        {
            var slot = UI_InfoSlot.Spawn(slotTemplate, resourcesParent);
            if (PlayerData.Current.GetResourceCount(entry.resource.id) >= entry.count)
            {
                slot.InitEnoughtMoney(entry.resource.icon, $"{entry.count}");
                continue;
            }

            slot.InitNotEnoughtMoney(entry.resource.icon, $"{entry.count}");
            if (isCovered)
                slot.OnHelper();
            isCovered = false;
        }

        return isCovered;
    }

    /// <summary>
    /// The time slot counts too: five price entries make 6 slots and a scale of 0.85. Up to five
    /// slots keep their full size.
    /// </summary>
    static float RowScale(int slots) =>
        slots switch
        {
            6 => 0.85f,
            7 => 0.7f,
            8 => 0.65f,
            9 => 0.57f,
            10 => 0.52f,
            _ => 1,
        };

    /// <summary>
    /// Runs from the timer, so it tests the tutorial step reached by then. At other steps the third
    /// hand is left as it is.
    /// </summary>
    void HideHelpers()
    {
        helper1?.Active = false;
        helper2?.Active = false;
        if (IsTutorialStep<TutorialState_GetLogs2>() || IsTutorialStep<TutorialState_BuildWarehouse>())
            helper3?.Active = false;
    }
}
