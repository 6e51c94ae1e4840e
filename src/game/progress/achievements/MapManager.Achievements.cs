/*
 * Holds the achievements and the three gifts of a map, and pays a gift out when the achievements
 * window asks for it. ApplyAchievementsGift marks the gift in the player's record, starts its
 * flight if the map's hub is there, then adds the resources and saves.
 */
namespace Heartwood.Game;

public sealed partial class MapManager
{
    public const int AchievementGifts = 3;

    public IReadOnlyList<Quest_Base> achievements_quests { get; set; } = [];
    public AchievementGift_Data achievements_gift_1 { get; set; } = new();
    public AchievementGift_Data achievements_gift_2 { get; set; } = new();

    /// <summary>Its target is the whole length of the experience bar.</summary>
    public AchievementGift_Data achievements_gift_3 { get; set; } = new();

    /// <summary>The gifts are numbered from 1.</summary>
    public AchievementGift_Data AchievementGift(int index) =>
        index switch
        {
            1 => achievements_gift_1,
            2 => achievements_gift_2,
            _ => achievements_gift_3,
        };

    /// <param name="ui_effect_start">The point of the screen from which the gift flies.</param>
    public void ApplyAchievementsGift(int index, Vector2 ui_effect_start)
    {
        if (index is < 1 or > AchievementGifts)
            return;

        var data = PlayerData.Current;
        var record = data.Achievements();
        // Or-ing only ever sets a mark: index 2 leaves the marks of gifts 1 and 3 as they were.
        record.gift_1_collected |= index == 1;
        record.gift_2_collected |= index == 2;
        record.gift_3_collected |= index == 3;
        if (AchievementGift(index).gift is not { } gift)
            return;

        if (UI_Map_MainManager.Instance is { } hub)
        {
            UI_RewardEffect.Prepare(gift);
            hub.rewardEffect.ShowRewardEffect_LocalMap(gift, ui_effect_start);
        }

        data.AddResources(gift.ToResourcesList());
        data.SaveData();
        // Sent last, so that the listeners, this gift's window among them, redraw from a record
        // that already holds the mark and the resources.
        EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
    }
}
