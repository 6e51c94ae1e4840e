/*
 * Builds the quest panels and quest windows as node trees and ties each to the behaviour that will
 * drive it. A method lays out a board or window first, then creates the behaviour with references
 * to its labels, sliders and buttons; pictures and changing texts start out empty. Current also
 * makes windows of its own under a second parent: the bonus proposal, the preview and the reward
 * box. StartLevel and Preview share the layout from Presentation, and the two panels share
 * Portrait.
 */
namespace Heartwood.Content;

/// <summary>The panels under the counters of a state's map, and the windows that present a quest.</summary>
public static class QuestPanels
{
    /// <summary>
    /// Follows from Portrait: a picture of 120 set 26 from the left ends at 146, which leaves a gap
    /// of 30 before the text.
    /// </summary>
    const float TextLeft = 176;
    const float TextWidth = 620;

    /// <summary>The progress of the state's main building.</summary>
    public static UI_MainQuestPanel MainBuilding(Node parent, StateMap map)
    {
        const float Width = 680;
        const float BarWidth = 380;

        var board = parent
            .Board(Width, 150)
            .Called("Main building")
            .AtTopLeft(MapLayout.Margin, MapLayout.QuestPanelTop);
        board.Add(new Backing());
        // The text depends on the first MainGrade in the manager's list, so the grades must be
        // filled before this call. With no MainGrade at all the result is null, the type test
        // fails and the factory text is used.
        var goal =
            map.Manager.grades.OfType<MainGrade>().FirstOrDefault() is Grade_Office
                ? "Build the head office"
                : "Build the factory";
        board.Text(goal, 38).Sized(BarWidth, 56).Aligned(Align.Start).AtTopLeft(150, 12);
        var bar = board.Bar(BarWidth, 44).AtBottomLeft(150, 34);
        return board.Add(
            new UI_MainQuestPanel
            {
                icon = Portrait(board, 104),
                stage_TMP = bar.Caption,
                progress_slider = bar.AsSlider(),
                helpButton = board.IconButton(Icons.Search, size: 96).AtRight(26, 6),
            }
        );
    }

    /// <summary>The panel of a list of quests that pay rewards. It is hidden until something drives it.</summary>
    public static UI_QuestPanel Current(Node panels, Node windows)
    {
        var board = panels
            .Board(MapLayout.PanelWidth, MapLayout.QuestPanelHeight)
            .Called("Quest panel")
            .AtTop(MapLayout.QuestPanelTop)
            .Hidden();

        var active = board.Sheet("Quest");
        var bar = active.Bar(TextWidth, 46).AtBottomLeft(TextLeft, 36);

        var reward = board.Sheet("Reward").Hidden();

        // At the end of the list both blocks go, and only the gift is left to speak of.
        var done = board.Sheet("Done").Hidden();
        // The behaviour gets no reference to this sheet, so its picture and text are fixed here.
        Portrait(done, 120).Sprite = Icons.Gift;
        done.Text("All done! Your gift is waiting.", 40).Sized(TextWidth, 64).Aligned(Align.Start).AtLeft(TextLeft, 0);
        // Reads the Active flags of the two other blocks, so whoever hides both brings up this
        // sheet without knowing of it. It sits on the board, outside the node that it switches.
        board.Add(new ShownWhile { Target = done, Condition = () => !active.Active && !reward.Active });
        var prize = reward.Amount(null, size: 60).AtLeft(40, 8);
        var take = reward.Button("Take", width: 300, height: 112).AtCenter(130, 6);

        var chest = board.Area(130, 130, "Chest").AtRight(40, 14);
        var picture = chest.Icon(Icons.Chest, 124).Wiggling();
        // The chest's click only opens this window, and both answers hide it again. What an answer
        // leads to is left to the behaviour, which receives the two buttons.
        var proposal = windows.Window("Bonus!");
        proposal.Body.Showcase(Icons.Chest);
        proposal.Body.Paragraph("All done! Open your gift?");
        var answers = proposal.Body.Row();

        // Parts are also created inside this initialiser, so its order is the order of siblings:
        // the lock and the progress text join the chest after its picture and lie over it.
        return board.Add(
            new UI_QuestPanel
            {
                activeBlockRoot = active,
                iconQuest = Portrait(active, 120),
                descriptionQuest = active
                    .Text("", 40)
                    .Sized(TextWidth, 64)
                    .Aligned(Align.Start)
                    .AtTopLeft(TextLeft, 14),
                countSlider = bar.AsSlider(),
                countTMP = bar.Caption,
                rewardBlockRoot = reward,
                iconReward = prize.Icon,
                countReward = prize.Label,
                questRewardButton = take,
                fingerOnCompleteQuest = take.Rect.PointingHand(90, -20),
                mainRewardButton = chest.AsButton().Does(() => proposal.Root.Active = true),
                mainRewardButtonAnim = picture.Get<UiMotion>(),
                lockGO = chest.Icon(Icons.Lock, 56).AtTopRight(-10).Node,
                questProgress = chest.Lettering("", 34).Astride(Anchors.Bottom, 0, 12),
                BonusMissionProposeGo = proposal.Root,
                proposeMissionNoBtn = answers.Button("Later", Theme.Blue).Hides(proposal.Root),
                proposeMissionYesBtn = answers.Button("Open").WithAd().Hides(proposal.Root),
                questDescriptionPanel = Preview(windows),
                messageBoxMultiplyReward = Boxes.QuestReward(windows),
            }
        );
    }

    public static UI_StartQuestLevelWindow StartLevel(Node parent)
    {
        var window = parent.Window("Quest");
        var (picture, text, rewards) = Presentation(window);
        // Neither answer is told to hide the window, unlike those of the bonus proposal. Closing
        // it is up to the behaviour.
        var answers = window.Body.Row();
        return window.Root.Add(
            new UI_StartQuestLevelWindow
            {
                questImage = picture,
                nameText = text,
                rewardTransform = rewards,
                slotTemplate = InfoSlots.Plain,
                noButton = answers.Button("Later", Theme.Blue),
                yesButton = answers.Button("Start"),
            }
        );
    }

    /// <summary>A hand that acts out dragging the map, hidden until its quest shows it.</summary>
    public static Node DragHint(Node root)
    {
        var canvas = Canvas.OnScreen("Drag hint", CanvasOrder.MapHints, root);
        canvas.Gesture(new(220, 40), new(-220, 160));
        return canvas.Hidden();
    }

    static UI_uestDescriptionPanel Preview(Node parent)
    {
        var window = parent.Window("New quest").Closable();
        var (picture, text, rewards) = Presentation(window);
        return window.Root.Add(
            new UI_uestDescriptionPanel
            {
                questImage = picture,
                nameText = text,
                rewardTransform = rewards,
                slotTemplate = InfoSlots.Plain,
                helpButton = window.Body.Button("Show me", width: 440),
            }
        );
    }

    /// <summary>
    /// The tuple is evaluated from left to right, so the body receives picture, text and rewards in
    /// that order. Call it before adding buttons, or they will come ahead of the picture.
    /// </summary>
    static (Image Picture, Label Text, RectNode Rewards) Presentation(UiWindow window) =>
        (window.Body.Showcase(null, 220), window.Body.Paragraph(size: 50), window.Body.Row());

    /// <summary>
    /// Returns the icon and not the sand patch, so setting its Sprite leaves the frame alone. The
    /// icon takes 0.86 of the patch: a size of 120 gives 103.2.
    /// </summary>
    static Image Portrait(Node parent, float size) =>
        parent.Patch(Theme.Sand, size, size).AtLeft(26, 8).Rect.Icon(null, size * 0.86f);
}
