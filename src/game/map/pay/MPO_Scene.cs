namespace Heartwood.Game;

/// <summary>A logging cell: its level is played once, and after the haul it stays cleared.</summary>
public sealed class MPO_Scene : MPO_FellingSite
{
    /// <summary>The level, which is also the cell's id.</summary>
    public required string SceneName
    {
        get => useGONameForID ? Node.Name : field;
        init;
    }

    /// <summary>Chooses the look of the loading scene.</summary>
    public Season season { get; init; }

    protected override OfferClick ClickOfOffer => OfferClick.BeforeFocus;
    protected override List<ScenesSaveData> Records => Data.PurchasedScenes();
    protected override bool OwnsHaul => Haul.TargetScene == SceneName;
    protected override SceneData HaulSource => new(SceneName, season);
    protected override string HaulCommercialID => "";

    // A save may list the level without its record: the list counted it then.
    protected override bool IsCountedAsBought => Data.PurchasedPayObjectsIDs().Contains(GetID());

    // The tutorial's map plays itself unseen, so nobody is kept waiting there.
    protected override float DeliverySeconds => Data.tutorialIsDone ? base.DeliverySeconds : 0;

    public override string GetID() => SceneName != "" ? SceneName : base.GetID();

    public override bool Plays(string sceneName) => sceneName == SceneName;

    public override void Initialization(MapCellState startState)
    {
        base.Initialization(startState);
        myCell?.widget.SetCorView();
    }

    /// <summary>Only the coins: a bought cell is never offered again.</summary>
    public override bool CanPurchase() => Data.CheckCoins(price);

    public override bool IsPurchased() => base.IsPurchased() && Data.PurchasedPayObjectsIDs().Contains(GetID());

    protected override void RecordPurchase()
    {
        base.RecordPurchase();
        RecordID();
    }

    protected override void LoadLevel() => ScenesLoader.Current.LoadScene(SceneName, TypeScene.Cor);

    protected override bool TurnsTruckAway(Grade_Truck truck)
    {
        if (TutorialManager.Instance is not { currentState: TutorialState_TryGetLogs1 } tutorial)
            return false;

        Hub.messageBox_QuestHelper.SetMessage("Your truck is broken. Gotta fix it first");
        Hub.messageBox_QuestHelper.Open(
            () =>
            {
                truck.Focus();
                tutorial.NextState();
            },
            null
        );
        return true;
    }
}
