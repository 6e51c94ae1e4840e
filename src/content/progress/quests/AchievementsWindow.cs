/*
 * Builds the interface for a state's tasks and hands its parts to the components that run it.
 * `Build` makes the window, with a star bar that carries three gifts above a scrolling list, and
 * passes `Row` along as the maker of list rows. `Notification` makes a separate banner that drops
 * in from above the screen when its animator is triggered. Texts and pictures that depend on a
 * task start out empty here, for those components to fill.
 */
namespace Heartwood.Content;

/// <summary>The window of a state's tasks, and the banner that announces one.</summary>
public static class AchievementsWindow
{
    const float Width = 990;
    const float Height = 1390;
    const float ListWidth = 900;
    /// <summary>
    /// 872, which the columns of a row have to share.
    /// </summary>
    const float RowWidth = ListWidth - 28;
    const float BarWidth = 690;

    public static UI_AchievementsWindow Build(Node parent)
    {
        var window = parent.Window("Tasks", Width, Height);
        // Pivoted at its bottom edge, so the window stands 50 above the bottom bar and a change of
        // height moves its top.
        window.Body.AtBottom(MapLayout.BarHeight + 50).Pivoted(0.5f, 0);

        var bar = window.Body.Bar(BarWidth, 50, Theme.Gold).AtTop(226, 10);
        var star = bar.Rect.Icon(Icons.Star, 132).Astride(Anchors.Left, -36, 6);
        // Reaches up to 60 + 980 = 1040 of the 1390, which leaves 350 for the title and the bar;
        // the bar ends 276 below the top.
        var well = window.Body.Well(ListWidth, 980).AtBottom(60);
        var (first, firstTrack) = SlidingGift(bar.Rect);
        var (second, secondTrack) = SlidingGift(bar.Rect);
        // The last gift marks the end of the bar, so it is fixed there and needs no track.
        var third = Gift(bar.Rect.Area(0, 0).AtRight(), Icons.Chest);
        return window.Root.Add(
            new UI_AchievementsWindow
            {
                experience_slider = bar.AsSlider(),
                exp_counter_TMP = star.Rect.Lettering("", 36).AtCenter(0, -4),
                alignmenter_gift_1 = firstTrack,
                alignmenter_gift_2 = secondTrack,
                gift_1_exp_TMP = first.Target,
                gift_2_exp_TMP = second.Target,
                gift_3_exp_TMP = third.Target,
                gift_1_button = first.Button,
                gift_2_button = second.Button,
                gift_3_button = third.Button,
                gift_1_signal = first.Signal,
                gift_2_signal = second.Signal,
                gift_3_signal = third.Signal,
                giftTakenMarks = [first.Taken, second.Taken, third.Taken],
                list = well.ScrollList(ListWidth, well.Height - 12, 14).AtCenter(),
                slotTemplate = Row,
                close_button = window.AddClose(),
            }
        );
    }

    public static UI_TaskNotification Notification(Node parent)
    {
        const float Slide = 0.35f;
        // The clip ends 0.1 seconds before the notification's time is up, so the banner is out of
        // sight by then.
        const float Leave = UI_TaskNotification.Seconds - 0.1f;
        // Hides the window's height of the same name within this method.
        const float Height = 176;

        var root = parent.Sheet("Task notification").Hidden();
        // Parked 196 above its place at the top edge: its own height and 20 to spare.
        var banner = root.Plate(Plates.Board(Theme.Cream), MapLayout.PanelWidth, Height).Rect.AtTop(-Height - 20);
        var picture = banner.Patch(Theme.Sand, 124, 124).AtLeft(26, 8).Rect.Icon(null, 104);
        banner.Text("Task complete!", 44).Colored(Theme.Green).AtTopLeft(176, 18);
        var description = banner.Text("", 38).Sized(700, 60).Aligned(Align.Start).AtTopLeft(176, 76);
        banner.Icon(Icons.Tick, 104).AtRight(30, 8);

        // Makes up for the 196 of the parking place and goes on to the top of the quest panel, so
        // the banner lands level with it.
        var down = new Vector3(0, -(Height + 20 + MapLayout.QuestPanelTop), 0);
        // Moves are measured from the parking place. The banner comes down in 0.35 seconds, stays,
        // and takes as long to go back. The times must rise, so the clip has to last longer than
        // 0.7 seconds.
        var show = new Clip(Leave).Move(
            banner,
            (0, Vector3.Zero),
            (Slide, down),
            (Leave - Slide, down),
            (Leave, Vector3.Zero)
        );
        return root.Add(
            new UI_TaskNotification
            {
                animator = root.Add(new Animator())
                    .State("away")
                    .State(UI_TaskNotification.ShowTrigger, show, then: "away"),
                icon_task = picture,
                description_task = description,
            }
        );
    }

    /// <summary>The parts of one gift's mark on the bar.</summary>
    readonly record struct GiftMark(Button Button, Label Target, Node[] Signal, Node Taken);

    /// <summary>
    /// Puts a gift on the handle of a slider as wide as the bar, so that a position on the track
    /// matches the same one on the bar: halfway is 345 of 690. The slider is not interactable, so
    /// code can move the gift but the player cannot drag it.
    /// </summary>
    static (GiftMark Mark, Slider Track) SlidingGift(RectNode bar)
    {
        var track = bar.Area(BarWidth, 0, "Gift track").AtCenter();
        var carriage = track.Area(0, 0, "Carriage");
        var slider = track.Add(new Slider { Handle = carriage, Interactable = false });
        return (Gift(carriage, Icons.Gift), slider);
    }

    /// <summary>
    /// The mark may have no size of its own, as its parts are placed around its centre: the picture
    /// 56 above, the number of stars 56 below. Rays and alert are returned together as one signal,
    /// apart from the tick for a gift already taken.
    /// </summary>
    static GiftMark Gift(RectNode mark, Sprite picture)
    {
        const float Size = 124;
        const float Lift = 56;

        var rays = mark.Rays(250).AtCenter(0, Lift);
        var tile = mark.Area(Size, Size, "Gift").AtCenter(0, Lift);
        tile.Icon(picture, Size);
        return new(
            Button: tile.AsButton(),
            Target: mark.Text("", 34).AtCenter(0, -56),
            Signal: [rays.Node, tile.Alert(48).Node],
            Taken: tile.Icon(Icons.Tick, 72).Astride(Anchors.BottomRight, -20, 24).Node
        );
    }

    static UI_Achievement_Slot Row()
    {
        // Clears the picture, which ends at 22 + 136 = 158, by 18.
        const float TextLeft = 176;
        const float TextWidth = 420;

        // Made without a parent, for the list to take in.
        var row = UiKit.Card(null, RowWidth, 204).Called("Task");
        var bar = row.Bar(TextWidth, 46).AtBottomLeft(TextLeft, 28);
        // Starts at 872 - 14 - 250 = 608, just right of the text, which ends at 596. The two
        // buttons and their gap fill its width exactly: 116 + 8 + 126 = 250.
        var side = row.Area(250, 190).AtRight(14).AsColumn(8);
        var reward = side.Row(14);
        var buttons = side.Row(8);
        return row.Add(
            new UI_Achievement_Slot
            {
                quest_icon = row.Patch(Theme.Sand, 136, 136).AtLeft(22, 3).Rect.Icon(null, 112),
                task_description = row.Text("", 36).Sized(TextWidth, 108).Aligned(Align.Start).AtTopLeft(TextLeft, 12),
                progress_slider = bar.AsSlider(),
                progress_text = bar.Caption,
                completed_mark = side.Icon(Icons.Tick, 110).Node,
                reward_block_root = reward,
                coins_count_TMP = reward.Amount(Icons.Coin, size: 32).Label,
                exp_count_TMP = reward.Amount(Icons.Star, size: 32).Label,
                completed_buttons_root = buttons,
                get_reward_button = buttons.Button("Get", width: 116, height: 100),
                x2_reward_button = buttons.Button("x2", Theme.Blue, 126, 100).InOwnCase().WithAd(),
            }
        );
    }
}
