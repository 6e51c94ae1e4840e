/*
 * Shows the result of a tournament run and lets the player collect its reward. Open picks one of
 * two button pairs, then fills in the place, skin and amounts before activating the node. The
 * buttons, wired once on waking, hand over to the tournament manager: collecting applies the
 * reward with a multiplier of 1 or 2, and closing finishes the tournament without applying one
 * here.
 */
namespace Heartwood.Game;

/// <summary>Pays the tier that was reached, doubled for an advertisement. After a lost first stage, only an advertisement pays.</summary>
public sealed class UI_TournamentRewardWindow : Component
{
    public required Label placeTMP { get; init; }
    public required Node gem_reward_root { get; init; }
    public required Label gem_rewardTMP { get; init; }
    public required Node coins_reward_root { get; init; }
    public required Label coins_rewardTMP { get; init; }
    public required Node SkinBlock { get; init; }
    public required Image SkinRewardIcon { get; init; }
    public required Button get_reward_button { get; init; }
    public required Button x2_reward_button { get; init; }
    public required Button get_reward_by_ad_button { get; init; }
    public required Button close_button { get; init; }

    /// <summary>Shown for the first, second and third place; the last one serves all further places.</summary>
    public required IReadOnlyList<Node> placeLooks { get; init; }

    static TournamentManager Tournament => TournamentManager.Current;

    /// <param name="win">The last stage played was won.</param>
    public void Open(bool win, SO_ResourcesSet reward, int place)
    {
        // Reads the manager's stage, so that must still be the stage just played. A loss at stage
        // 1 gives true; a win there, or a loss at stage 2, gives false.
        var outAtOnce = !win && Tournament.tournament_stage == 1;
        get_reward_button.Node.Active = x2_reward_button.Node.Active = !outAtOnce;
        get_reward_by_ad_button.Node.Active = close_button.Node.Active = outAtOnce;
        x2_reward_button.Interactable = get_reward_by_ad_button.Interactable = GameManager.IsLoadRewardAds();

        placeTMP.Text = $"#{place}";
        // With three looks, place 5 is capped to 3, so only index 2 is active; place 1 activates
        // index 0.
        foreach (var (index, look) in placeLooks.Index())
            look.Active = index + 1 == Math.Min(place, placeLooks.Count);

        var skin = place == 1 ? SkinSystem.current_tournament_skin : null;
        (SkinBlock.Active, SkinRewardIcon.Sprite) = (skin is not null, skin?.UI_Icon);
        ShowAmount(gem_reward_root, gem_rewardTMP, reward.GetCountData(ResourceID.Gem));
        ShowAmount(coins_reward_root, coins_rewardTMP, reward.GetCountData(ResourceID.Coin));
        Node.Active = true;
    }

    protected override void OnWake()
    {
        get_reward_button.OnClick += () => Tournament.ApplyRewardCurrentStage(1);
        x2_reward_button.OnClick += () => PayAfterAd(2);
        get_reward_by_ad_button.OnClick += () => PayAfterAd(1);
        close_button.OnClick += Tournament.FinishTournament;
    }

    static void PayAfterAd(float multiplier)
    {
        // Asks again because the buttons' state dates from the opening; with no advertisement
        // loaded, the click pays nothing.
        if (GameManager.IsLoadRewardAds())
            GameManager.Current.ShowReward(
                AdsPlacements.tournament_reward_x2,
                () => Tournament.ApplyRewardCurrentStage(multiplier)
            );
    }

    /// <summary>
    /// A zero amount hides the whole block, not just its label.
    /// </summary>
    static void ShowAmount(Node root, Label label, int amount) => (root.Active, label.Text) = (amount > 0, $"{amount}");
}
