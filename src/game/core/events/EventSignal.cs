namespace Heartwood.Game;

/// <summary>The changes that many screens must follow.</summary>
public enum EventSignal
{
    /// <summary>A building was bought or upgraded, or its last upgrade cancelled.</summary>
    PurchaseGrade = 0,
    ChangeTutorialState = 1,

    /// <summary>The stock or the money changed.</summary>
    ChangeCompletedResources = 2,

    /// <summary>A delivery has ended.</summary>
    TruckFree = 3,
    ConstructionDone = 4,

    /// <summary>Something on a cell was bought.</summary>
    UpdateMap = 5,
    ChangeQuestState = 6,

    /// <summary>The rewarded advertisement was loaded, shown or closed, or failed.</summary>
    AdsUpdate = 7,
}
