/*
 * Fills in a quest's picture, text and reward slots, and locks the map camera while the window is
 * up. Derived windows bind their buttons and then call Show, which ends by activating the node.
 * OnEnable then clears the map of message boxes and focused cells and takes the lock, and
 * OnDisable releases it.
 */
namespace Heartwood.Game;

/// <summary>A window that presents one quest with its reward, and has the map to itself while it is shown.</summary>
public abstract class QuestWindow : Component
{
    [Dormant("Filled only when a dormant window presents a quest; the playtest photographs them.")]
    public required Image questImage { get; init; }

    [Dormant("Filled only when a dormant window presents a quest; the playtest photographs them.")]
    public required Label nameText { get; init; }

    [Dormant("Filled only when a dormant window presents a quest; the playtest photographs them.")]
    public required Node rewardTransform { get; init; }

    [Dormant("Filled only when a dormant window presents a quest; the playtest photographs them.")]
    public required Func<UI_InfoSlot> slotTemplate { get; init; }

    /// <summary>The window is shown, or about to be.</summary>
    [Dormant("Read only by the quest panel's dormant preview.")]
    public bool IsOpens { get; set; }

    protected void Show(Quest_Base quest, string text)
    {
        questImage.Sprite = quest.GetIcon();
        nameText.Text = text;
        // Removes the slots of the quest shown before, which would otherwise stay beside the new
        // ones.
        rewardTransform.DestroyChildren();
        foreach (var entry in quest.reward)
            UI_InfoSlot.Spawn(slotTemplate, rewardTransform).Init(entry.resource.icon, $"{entry.count}", false);
        // Comes last, so the window is already filled in when it appears.
        Node.Active = true;
    }

    protected override void OnEnable()
    {
        UI_Map_MainManager.Instance?.OffAllMessageBoxes();
        MapManager.Instance?.UnFocusAllCells();
        SetOpen(true);
        SoundsManager.CreateSoundOnCamera("generic:popup");
    }

    protected override void OnDisable() => SetOpen(false);

    void SetOpen(bool open)
    {
        // The quest panel may have set this ahead of the window's showing; hiding the window is
        // what clears it here.
        IsOpens = open;
        MapManager.Instance?.mapCamera.LockCamera = open;
    }
}
