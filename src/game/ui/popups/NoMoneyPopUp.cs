/*
 * Works out which parts of a price the player lacks, shows a slot for each and points the help
 * button at the first. A price mixes two kinds of entry, resources and building levels, and
 * IsLevel tells them apart in the filter, the slots and GuideTo alike. Init has to run before
 * Instance is used, as it registers the popup and hides it until Show.
 */
namespace Heartwood.Game;

/// <summary>Lists what is missing for a price among what the player holds, and leads the player to the first of it.</summary>
public sealed class NoMoneyPopUp : Component
{
    public static NoMoneyPopUp? Instance => Singleton<NoMoneyPopUp>.Current;

    public required Node resourcesRoot { get; init; }
    public required Func<UI_InfoSlot> slotTemplate { get; init; }

    /// <summary>Stands in for a resource that the table doesn't know.</summary>
    public required Sprite moneySprite { get; init; }
    public required Button helpButton { get; init; }
    public required Node helperHand { get; init; }

    static PlayerData Data => PlayerData.Current;

    public void Init()
    {
        Singleton<NoMoneyPopUp>.Current = this;
        Node.Active = false;
    }

    public void Show(List<ResourceSaveData> price)
    {
        SoundsManager.CreateSoundOnCamera("generic:popup");
        var owned = Data.GetFullCollectedResources();
        // A level is missing until it is bought. A resource is missing when the player's
        // collection lists it with too small a count: a price of 50 against 30 held is kept, and
        // its slot then shows 20. A resource that the collection doesn't list is left out.
        var missing = price.FindAll(entry =>
            IsLevel(entry)
                ? !IsBought(entry)
                : owned.ContainsResource(entry.id) && owned.GetCount(entry.id) < entry.count
        );

        resourcesRoot.DestroyChildren();
        foreach (var entry in missing)
        {
            var slot = UI_InfoSlot.Spawn(slotTemplate, resourcesRoot);
            if (IsLevel(entry))
                slot.Init(entry.icon, $"Lv{entry.level + 1}");
            else
                slot.Init(IconOf(entry.id), $"{entry.count - owned.GetCount(entry.id)}");
        }

        if (missing is [var first, ..])
            helpButton.OnClick = () => GuideTo(first);
        // During the tutorial the button is disabled and the hand hidden, so the player isn't led
        // away from it.
        helpButton.Interactable = helperHand.Active = Data.tutorialIsDone;
        Node.Active = true;
    }

    /// <summary>
    /// An entry with no amount stands for a building level, told by its gradeId and level; a
    /// positive count means a resource.
    /// </summary>
    static bool IsLevel(ResourceSaveData entry) => entry.count <= 0;

    /// <summary>A level that is bought is no longer missing, even while it is being built.</summary>
    static bool IsBought(ResourceSaveData level) =>
        Data.PurchasedGrades().IsPurchased(level.gradeId)
        && Data.PurchasedGrades().IndexUpgrade(level.gradeId) >= level.level;

    /// <summary>
    /// Falls back both when the table has no entry and when the entry has no icon.
    /// </summary>
    Sprite IconOf(ResourceID id) => GameManager.Current.resourcesDB.GetResourceData(id)?.icon ?? moneySprite;

    static void GuideTo(ResourceSaveData entry)
    {
        // The tabs are closed first, so that they don't cover what the player is led to.
        UI_Map_MainManager.Current.tabsManager.Close();
        SoundsManager.ClickSound();
        if (IsLevel(entry))
            Quest_CollectResources.NotEnoughResourceAnalysis(entry);
        else
            Quest_CollectResources.ResourceAnalysis(entry.id);
    }
}
