/*
 * Supplies the strings for a placement argument such as the one GameManager.ShowReward hands to
 * the AdsManager. Each value is built with nameof from the constant's own identifier, so the two
 * cannot drift apart. Renaming a constant therefore also changes the text that is reported, and
 * figures gathered under the old name no longer match.
 */
namespace Heartwood.Game;

/// <summary>The places at which an advertisement is offered, as analytics know them.</summary>
public static class AdsPlacements
{
    /// <summary>
    /// The value is exactly "get_quest_gift", which is why these names keep the lower-case,
    /// underscored spelling instead of the usual C# style.
    /// </summary>
    public const string get_quest_gift = nameof(get_quest_gift);
    public const string multiplier_quest_reward = nameof(multiplier_quest_reward);
    public const string task_reward_x2 = nameof(task_reward_x2);
    public const string change_task = nameof(change_task);
    public const string final_screen = nameof(final_screen);
    public const string try_again = nameof(try_again);
    public const string multiplier_final_reward = nameof(multiplier_final_reward);
    public const string adding_energy = nameof(adding_energy);
    public const string adding_resource = nameof(adding_resource);
    public const string get_ad_money = nameof(get_ad_money);
    public const string achievements_reward_x2 = nameof(achievements_reward_x2);
    public const string tournament_reward_x2 = nameof(tournament_reward_x2);
    public const string tournament_fail_getting_reward = nameof(tournament_fail_getting_reward);
    public const string tournament_reduce_timer = nameof(tournament_reduce_timer);
    public const string skins_skinshop_get_skin_for_ad = nameof(skins_skinshop_get_skin_for_ad);
    public const string skins_skinshop_get_chest_for_ad = nameof(skins_skinshop_get_chest_for_ad);
    public const string unlock_skin_final_window = nameof(unlock_skin_final_window);
    public const string piggy_bank_breaking = nameof(piggy_bank_breaking);
    public const string offline_reward = nameof(offline_reward);
}
