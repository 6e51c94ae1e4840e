namespace Heartwood.Content;

/// <summary>The interface of a felling scene. The variants of felling add their own pieces to its canvas.</summary>
public sealed class FellingHud
{
    // The hints on the view stand under the price of a chop, which hangs below the counter at the right.
    const float FirstHintTop = 338;
    const float SecondHintTop = 510;
    const float PipSize = 96;

    readonly RectNode tutorial;
    readonly RectNode swipeHelp;

    /// <param name="startsTool">Whether the tool is switched on from here, and not by a camera or a countdown.</param>
    public FellingHud(Node root, bool startsTool = true, bool countsChops = true)
    {
        Canvas = Engine.Canvas.OnScreen("Felling interface", 0, root);
        LevelLabel.Build(Canvas);
        var chops = Canvas.HudCount(Icons.Axe, "0").Called("Chops");
        chops.Node.Active = countsChops;
        ExplainChopPrice(chops);
        GoodTitle = Canvas.HudShout("Good!", Color.Hex(0xB4F25C)).Node;
        BadTitle = Canvas.HudShout("Bad!", Theme.Red).Node;
        ExcellentTitle = Canvas.HudShout("Excellent!").Node;

        tutorial = Canvas.Sheet("First swipe").Hidden();
        tutorial.Add(new Image { Color = Color.Clear });
        tutorial.Add(new UI_SwipeTrigger_ChopTutorial());
        // After a swipe that missed, the hand acts the swipe out again over the advice that is already on screen: a
        // second card of its own would only say the same thing, and in the same place.
        swipeHelp = Canvas.Sheet("Swipe help").Hidden();

        root.AddChild("Felling display")
            .Add(
                new UI_MainManager
                {
                    finalWindow = Result = ResultWindow.Build(root),
                    chopCountTMP = chops.Label,
                    so_coins = ResourceTable.Coin,
                    rewardEffect = root.FlyingRewards(),
                    tutorialObject = tutorial,
                    horizontalSwipesHelper = swipeHelp,
                    EnableSlicer = startsTool,
                }
            );
    }

    public RectNode Canvas { get; }
    public UI_FinalWindow Result { get; }
    public Node GoodTitle { get; }
    public Node BadTitle { get; }
    public Node ExcellentTitle { get; }

    /// <summary>
    /// Where chops cost coins, says so under their counter, so that the coins that go are not a riddle. The line is
    /// longer than the counter, so it ends where the counter ends, at the edge of the screen.
    /// </summary>
    static void ExplainChopPrice(IconLabel chops)
    {
        var price = chops.Rect.Pill(0, 52).Astride(Anchors.BottomRight, 0, -36).Pivoted(1, 0.5f).Called("Price");
        var words = price.AsRow(6, new(14, 0));
        words.Lettering("Each chop costs", Theme.SmallSize);
        words.Lettering($"{LevelManager.ChopPrice}", Theme.SmallSize);
        words.Icon(Icons.Coin, 44);
        chops.Rect.Add(new ShownWhile { Target = price, Condition = () => LevelManager.ChopsCostCoins });
    }

    /// <summary>Has the hand of the first plays act out a swipe, counted from the middle of the screen.</summary>
    public void MimeSwipe(Vector2 from, Vector2 to)
    {
        tutorial.Gesture(from, to);
        swipeHelp.Gesture(from, to);
    }

    /// <summary>A note at the bottom of the screen, on a sheet that the caller hides when it has been read.</summary>
    public RectNode Advise(string text)
    {
        var hints = Canvas.Sheet("Hints");
        hints.SiblingIndex = 0;
        hints.Advice(text, Icons.MouseDrag);
        return hints;
    }

    /// <summary>A bar for a scene that is won by degrees.</summary>
    public void ShowProgress(Sprite icon, Func<float> share)
    {
        var bar = Canvas.HudProgress(icon);
        Canvas.Add(new FollowingBar { Bar = bar, Share = share });
    }

    /// <param name="trunkX">How far right of the middle of the screen the first tree is seen.</param>
    internal void AddHints(FellingLevel level, TreeSlicerScript firstTool, float trunkX = 0)
    {
        var side = level.Trees[0].Aim.Direction.X > 0 ? 1 : -1;
        var height = -2300 / level.Distance;
        MimeSwipe(new(trunkX + side * 260, height), new(trunkX - side * 260, height));

        var hints = Advise(level.Advice);
        Canvas.Add(new TutorialScript { Slicer = firstTool, HelperUI = hints });
        if (!level.TeachesCamera)
            return;

        hints.HudHint("Right-drag to turn the view", Icons.MouseRightDrag).AtTop(FirstHintTop);
        var zoom = hints.HudHint("Roll the wheel to zoom", Icons.MouseWheel).AtTop(SecondHintTop);
        var more = hints.HudHint("Or hold the blue arrows").AtTop(SecondHintTop).Hidden();
        zoom.Add(new CameraZoomTutorial { NextTut = more });
        more.Add(new ClickDeactivator());
    }

    /// <summary>Where there are several trees, a picture of each over the blows that it has taken.</summary>
    /// <returns>For each tree, a node to hide once it has fallen, which shows its tick.</returns>
    internal List<Node> AddTally(IReadOnlyList<TreeSlicerScript> tools)
    {
        List<Node> standing = [];
        if (tools.Count < 2)
            return standing;

        var row = Canvas.Area(PipSize + 8, PipSize, "Trees").AtTop(UiKit.HudTop(PipSize));
        row.Add(
            new DynamicSizeContainer
            {
                BaseSize = new(480, PipSize),
                HorizontalGroup = true,
                InitialPadding = new(PipSize / 2),
            }
        );
        foreach (var tool in tools)
        {
            var pip = row.Patch(Theme.Ink, PipSize, PipSize, radius: 30).Rect;
            Face(pip, Theme.Cream);
            pip.Icon(Icons.Tree, 76).AtCenter();
            var tick = Face(pip, Theme.Green);
            tick.Rect.Icon(Icons.WhiteTick, 64).AtCenter();
            pip.Add(
                new UI_ChopCount
                {
                    Counter = pip.Lettering("", Theme.SmallSize).AtBottomRight(2, -8),
                    MainScript = tool,
                }
            );
            var shown = tick.PoppingIn().Node;
            standing.Add(pip.AddChild("Standing").Add(new DisableOnEnable { disableOnEnable = [shown] }).Node);
        }
        return standing;

        static Image Face(RectNode pip, Color color) =>
            pip.Patch(color, PipSize - 10, PipSize - 10, radius: 25).AtCenter();
    }
}
