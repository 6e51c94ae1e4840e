/*
 * Builds the guided tour that follows the first trimming, as a row of tutorial states and the
 * hidden sheets they show. `Build` finds the map's windows, makes a sheet for each hint and hands
 * the states to a TutorialManager in playing order. The hints are TutorialPointers, which ask for
 * their target again on every late update, so a hand follows buttons that come and go. A hint that
 * leads to a tab waits until the player is free, while a plain pointer works inside an open
 * window.
 */
namespace Heartwood.Content;

/// <summary>Jack shows a new player round: the tasks, then the shop, then the tournament. Only his welcome blocks the map.</summary>
public static class WisconsinTutorial
{
    /// <summary>Fits between the buttons along the screen's sides.</summary>
    const float AdviceWidth = 680;

    /// <summary>
    /// Needs the main manager and the bottom bar to be on the map already, as both are looked up at
    /// once.
    /// </summary>
    public static void Build(StateMap map)
    {
        var canvas = Canvas.OnScreen("Tutorial", CanvasOrder.Tutorial, map.Root);
        var hub = Part<UI_Map_MainManager>(map);
        var bar = Part<BottomBar>(map);
        var tasks = hub.achievementsWindow;
        var shop = hub.skinWindow;

        // Targets are lambdas because rows and cards may not exist yet: a null target just keeps
        // the hand away. In the shop step two hints share the work. With the shop closed, its
        // chest button is not active and the hand points at the tab; once the window covers the
        // middle of the screen, that hand leaves and the one on the chest can appear.
        TutorialState[] steps =
        [
            new FirstEnter(),
            new TutorialState_BranchRemove_Done { onShowObjects = [Welcome(canvas)] },
            new TutorialState_Tasks
            {
                onShowObjects = [Lead(canvas, bar.Tasks, "That was your first task! Click Tasks to collect your pay.")],
                tasksScrollRect = tasks.list,
                tutorHelp1 = Point(
                    canvas,
                    () => tasks.slots_parent.GetInChildren<UI_Achievement_Slot>()?.get_reward_button
                ),
            },
            new TutorialState_Tasks2
            {
                onShowObjects = [Lead(canvas, bar.Tasks, "Tasks earn stars, and stars earn gifts. Go and see!")],
                scrollRectContainer = tasks.slots_parent,
                tutorHelp2 = Point(
                    canvas,
                    () => tasks.gift_1_button is { Interactable: true } gift ? gift : tasks.close_button
                ),
                tutorHelp3 = Point(canvas, () => tasks.close_button),
            },
            new TutorialState_AwaitLevel3(),
            new TutorialState_Level3_Shop
            {
                onShowObjects =
                [
                    Lead(canvas, bar.Shop, "There's a chest for you under Skins, and it's on me. Open it!"),
                    Point(canvas, () => shop.ChestCard?.ClickButton),
                ],
                scrollRectContainer = shop.SkinsRoot,
            },
            new TutorialState_AwaitLevel6(),
            new TutorialState_Level6_Tournament
            {
                onShowObjects =
                [
                    Lead(
                        canvas,
                        bar.Tournament,
                        "You're ready for the tournament. Show them who's the best lumberjack!"
                    ),
                ],
            },
            new TutorialFullDone(),
        ];
        foreach (var step in steps)
            canvas.Add(step);
        // Gets the same array whose states were just added to the canvas, so its order is the
        // order of the tour.
        canvas.Add(new TutorialManager { states = steps });
    }

    /// <summary>
    /// Inactive children count too, since a part may be hidden while the map is being built. A
    /// missing one throws here, by name, instead of failing later in a tutorial state.
    /// </summary>
    static T Part<T>(StateMap map)
        where T : Component =>
        map.Root.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The map has no {typeof(T).Name}.");

    static RectNode Welcome(RectNode canvas)
    {
        var root = canvas.Sheet("Welcome").Hidden();
        var window = root.Window("Howdy, partner!");
        // With the window itself active, showing or hiding the sheet is enough to open or close
        // it.
        window.Root.Active = true;
        window.Body.Showcase(Icons.PlayerAvatar, 220);
        window.Body.Paragraph(
            "I'm Jack, and that was fine work! Let's turn this corner of Wisconsin into a timber empire."
        );
        var tips = window.Body.Well(Theme.BodyWidth, 0).AsColumn(12, new(24, 24)).Aligned(Align.Start);
        tips.Amount(Icons.MouseDrag, "Drag to look around", 40);
        tips.Amount(Icons.MouseWheel, "Turn the wheel to zoom", 40);
        tips.Amount(Icons.MouseClick, "Click the green button to go on", 40);
        // The manager is looked up at the click, because `Build` adds it only after this window is
        // made.
        window.Body.Button("Let's go!", width: 520).Pulsing(0.03f).Does(() => TutorialManager.Instance?.NextState());
        return root;
    }

    /// <summary>A hand on a tab and a word from Jack, whenever the player is free to follow them.</summary>
    static Node Lead(RectNode canvas, BottomBar.Tab tab, string advice)
    {
        var root = canvas.Sheet("Lead").Hidden();
        var hand = root.PointingHand();
        var card = root.Plate(Plates.Board(Theme.Cream), AdviceWidth, 210).Rect.AsRow(14, new(20, 0, 20, 16));
        card.AtTop(MapLayout.UnderQuestPanel).PoppingIn();
        card.Icon(Icons.PlayerAvatar, 150);
        // Picture, gap and text take 150 + 14 + 470 = 634 of the board's 680, which leaves 46 for
        // the padding.
        card.Text(advice, 36).Sized(470, 170).Aligned(Align.Start);
        // The pointer switches just the hand; this makes the card come and go with it.
        hand.Add(new EnableOnEnable { enableOnEnable = [card], disableOnDisable = true });

        // The pointer sits on the sheet and not on the hand, which it switches off and must be
        // able to bring back. An open window turns the target to null, and so hides hand and card;
        // a hit test that finds nothing counts as free.
        return root.Add(
            new TutorialPointer
            {
                Hand = hand,
                Target = () => IsPlayerFree() ? tab.Button : null,
                Offset = new(30, 46),
            }
        ).Node;
    }

    /// <summary>No window covers the map, and no other hand is teaching how to drag it.</summary>
    static bool IsPlayerFree() =>
        Ui.HitTest(Screen.Center)?.Layer != Layer.UI && !MapManager.Current.current_quest_is_tutorial;

    /// <summary>
    /// Does not ask whether the player is free: its targets lie in windows, and an open window
    /// would count as not free.
    /// </summary>
    static Node Point(RectNode canvas, Func<Control?> target)
    {
        var root = canvas.Sheet("Pointer").Hidden();
        return root.Add(new TutorialPointer { Hand = root.PointingHand(), Target = target }).Node;
    }
}
