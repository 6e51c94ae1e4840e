/*
 * Builds the window that offers the prizes and the one that hands them over. Start lists five
 * tiers through Tier, and Reward prepares four looks for the result, with chips and buttons below
 * them. Amounts and place are empty labels here: the numbers are set in TournamentTable.Service,
 * and the returned components hold the labels to show them in.
 */
namespace Heartwood.Content;

/// <summary>The windows at either end of a tournament: the prizes on offer, and the prize won.</summary>
static class PrizeWindows
{
    const float ButtonWidth = 600;

    public static UI_StartTournamentWindow Start(Node canvas)
    {
        var window = canvas.Window("Tournament");
        var body = window.Body.AtCenter(0, -30);
        body.Showcase(Icons.Trophy, 210);
        // The two numbers belong together: halving 32 five times leaves one winner.
        body.Note("Five knockout rounds, 32 lumberjacks.\nThe further you get, the more you win!");

        var list = body.Column(12);
        // The order counts, since the items go to top_1 to top_5 by position, and the manager's
        // reward_top_1 to reward_top_5 follow the same ranking.
        var tiers = (
            Tier(list, Icons.GoldMedal, "Winner", Theme.Gold, hasSkin: true),
            Tier(list, Icons.SilverMedal, "Finalist"),
            Tier(list, Icons.BronzeMedal, "Top 4"),
            Tier(list, Icons.Star, "Top 8"),
            Tier(list, Icons.Flag, "Taking part")
        );
        var play = body.Button("Play", width: ButtonWidth, height: 156).WithIcon(Icons.Play).Clicking();
        return window.Root.Add(
            new UI_StartTournamentWindow
            {
                top_1 = tiers.Item1,
                top_2 = tiers.Item2,
                top_3 = tiers.Item3,
                top_4 = tiers.Item4,
                top_5 = tiers.Item5,
                playButton = play,
                closeButton = window.AddClose().Clicking(),
                tutorFinger = play.Rect.PointingHand(200),
            }
        );
    }

    public static UI_TournamentRewardWindow Reward(Node canvas)
    {
        var window = Arena.Window(canvas, "Your result");
        var body = window.Body;
        // Look adds to the body as it runs, so the looks come before the lettering and the prizes.
        // Their order is also the index into placeLooks.
        Node[] looks = [Look(Icons.Trophy), Look(Icons.SilverMedal), Look(Icons.BronzeMedal), Look(Icons.Flag)];
        // Behind the panel, so that it falls around the prize and never over the numbers.
        var confetti = window.Root.ConfettiRain().Hidden();
        // Taking over the body's index puts the confetti just before the body among the root's
        // children, and so behind it.
        confetti.SiblingIndex = window.Body.SiblingIndex;
        // Ties the confetti to the trophy look: it comes and goes with that node, and the other
        // looks leave it hidden.
        looks[0].Add(new EnableOnEnable { enableOnEnable = [confetti], disableOnDisable = true });
        var place = body.Lettering("", 130).Colored(Theme.Gold);

        var prizes = body.Row();
        var (coins, gems, skin) = (
            prizes.Chip(Icons.Coins, "", 220),
            prizes.Chip(Icons.Gems, "", 220),
            prizes.Chip(null, "New!", 220)
        );
        // An initializer runs from top to bottom, so the four buttons join the body in the order
        // written here. Reordering these members would reorder the buttons on screen.
        return window.Root.Add(
            new UI_TournamentRewardWindow
            {
                placeLooks = looks,
                placeTMP = place,
                coins_reward_root = coins.Node,
                coins_rewardTMP = coins.Label,
                gem_reward_root = gems.Node,
                gem_rewardTMP = gems.Label,
                SkinBlock = skin.Node,
                SkinRewardIcon = skin.Icon,
                x2_reward_button = body.Button("Collect x2", width: ButtonWidth).WithAd().Clicking(),
                get_reward_button = body.Button("Collect", Theme.Blue, ButtonWidth).Clicking(),
                get_reward_by_ad_button = body.Button("Collect anyway", width: ButtonWidth).WithAd().Clicking(),
                close_button = body.Button("No, thanks", Theme.Blue, ButtonWidth).Clicking(),
            }
        );

        Node Look(Sprite prize)
        {
            var stage = body.Column();
            stage.Showcase(prize, 280);
            return stage;
        }
    }

    static UI_TopReward Tier(RectNode list, Sprite medal, string title, Color? color = null, bool hasSkin = false)
    {
        // The card with a skin is taller and has its amounts further left. Its icon is 150 wide
        // and 14 from the right edge, so it begins at 820 - 14 - 150 = 656; gems at 640 would run
        // into it, while 510 leaves them room. Without a skin, skinIcon is null.
        var card = list.Card(820, hasSkin ? 140 : 112, color);
        card.Icon(medal, 84).AtLeft(16, 4);
        card.Text(title, 40).AtLeft(112, 4);
        return card.Add(
            new UI_TopReward
            {
                coinsTMP = card.Amount(Icons.Coin, "", 40).AtLeft(hasSkin ? 300 : 400, 4).Label,
                gemsTMP = card.Amount(Icons.Gem, "", 40).AtLeft(hasSkin ? 510 : 640, 4).Label,
                skinIcon = hasSkin ? card.Icon(null, 150).AtRight(14, 10).Pulsing() : null,
            }
        );
    }
}
