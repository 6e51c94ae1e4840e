namespace Heartwood.Content;

/// <summary>The tournament's finals: two axes, two trunks, and the first one through wins.</summary>
public static class RaceScene
{
    const float Radius = 0.48f;
    const float FieldOfView = 52;
    const float MaxTimeScale = 4;

    /// <summary>The bot is busy and aims well, but its axe is blunt.</summary>
    const float BotBite = 0.13f;

    /// <summary>The bot's wait between throws. Even at full speed it has to leave each throw half a second.</summary>
    static readonly Vector2 BotInterval = new(2, 2.8f);

    public static SceneEntry Standing { get; } = new("Race_Standing", BuildStanding);
    public static SceneEntry Lying { get; } = new("Race_Lying", BuildLying);
    public static IEnumerable<SceneEntry> Scenes => [Standing, Lying];

    static void BuildStanding(Node root)
    {
        RaceGround.Build(root, Biome.Summer, player: new(-0.6f, 0, 4.4f), rival: new(0.6f, 0, 4.4f));
        root.FixedCamera(new(0, 2.1f, -11.5f), lookingAt: new(0, 2.5f, 0), FieldOfView);
        var ground = root.SolidGround();
        Race(
            root,
            Tree(-1.45f, variant: 0),
            Tree(1.45f, variant: 1),
            rival => $"Drag across the left trunk. Fell it before {rival}!",
            [new(-460, -200), new(-40, -200)]
        );

        FellableTree Tree(float x, int variant)
        {
            var tree = FellableTrees.Build(Species.Fir, Radius, Biome.Summer, ground, variant);
            root.Place(tree.Node, new(x, 0, 0));
            return tree;
        }
    }

    static void BuildLying(Node root)
    {
        RaceGround.Build(root, Biome.Autumn, player: new(2.1f, 0, 1.6f), rival: new(-2.9f, 0, 5.6f));
        root.FixedCamera(new(0, 5.6f, -9.6f), lookingAt: new(0, 1.5f, 2), FieldOfView);
        root.SolidGround();
        Race(
            root,
            ClampedLog.Build(root, new(-1.6f, 1.3f, -1.2f), Radius, Palette.Red),
            ClampedLog.Build(root, new(-1.2f, 1.3f, 3.8f), Radius, Palette.Blue),
            rival => $"Drag down through the near log. Beat {rival}!",
            [new(0, 120), new(0, -380)]
        );
    }

    /// <param name="advice">What to do, told the rival's name.</param>
    static void Race(Node root, FellableTree own, FellableTree rivals, Func<string, string> advice, Vector2[] gesture)
    {
        // The final's other player, by the name in the standings. A race played outside a tournament takes the first.
        var name = TournamentManager.instance?.Rival?.name ?? TournamentTable.Rivals[0];
        var (player, rival) = (Side(own, ToolRig.UsualBite), Side(rivals, BotBite));
        SwipeLine.Add(root).MySlicer = player.Slicer;

        var referee = root.Add(
            new CompetManager
            {
                FinalWindow = ResultWindow.Build(root),
                PlayerTree = player,
                EnemyTree = rival,
                RivalName = name,
                MaxTimeScale = MaxTimeScale,
            }
        );
        var bot = root.Add(
            new ChopBot
            {
                TSS = rival.Slicer,
                HitFrom = SwingEnd(rivals, 1.2f),
                HitTo = SwingEnd(rivals, -1.2f),
                HitInterval = BotInterval,
            }
        );
        RaceHud.Build(root, referee, bot, advice(name), gesture);
    }

    static CompetManager.TreeDescription Side(FellableTree tree, float bite)
    {
        var tool = ToolRig.For(tree, bite: bite).Tool;
        tool.ignoreSkins = true;
        return new()
        {
            Slicer = tool,
            MainAxis = tree.Node,
            TreeObject = tree.MyTreeRoot,
        };
    }

    /// <summary>A box to one side of the trunk. The longer it is along the trunk, the worse the bot aims.</summary>
    static BoxCollider SwingEnd(FellableTree tree, float side) =>
        tree
            .Node.AddChild("Swing end", new(side, 1.4f, 0))
            .Add(new BoxCollider { Size = new(0.1f, 0.08f, 0.02f), Touches = default });
}
