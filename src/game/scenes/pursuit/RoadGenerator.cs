/*
 * Keeps a queue of road blocks around the player, each the parent of its scenery and of any
 * oncoming car it brings. The start lays GenerateLength blocks from index 0; after that a frame
 * adds at most one, when the player has come far enough, and the oldest block is destroyed in
 * exchange once the queue is full.
 */
namespace Heartwood.Game;

/// <summary>Lays the road in blocks ahead of the player and takes it up behind.</summary>
public sealed class RoadGenerator : Component
{
    const float HeadStart = 20;
    const float CarHeight = 0.8f;
    const int BlocksBehind = 2;

    static readonly Quaternion AboutFace = Quaternion.Euler(0, 180, 0);

    readonly Queue<Node> RoadBlocks = [];
    int lastIndex;

    public required IReadOnlyList<Func<Node>> RoadTemplates { get; init; }
    public IReadOnlyList<Func<Node>> SideRoadTemplates { get; init; } = [];
    public IReadOnlyList<Func<Node>> DecorTemplates { get; init; } = [];
    public IReadOnlyList<Func<Node>> CarsInOpposite { get; init; } = [];

    /// <summary>In percent, like <see cref="DecorChance"/>.</summary>
    public float OppositeCarChance { get; init; } = 5;
    public float DecorChance { get; init; } = 15;
    public float OppositeCarXPos { get; init; }
    public required float BlockLength { get; init; }
    public float BlockWidthLeft { get; init; }
    public float BlockWidthRight { get; init; }
    public required int GenerateLength { get; init; }

    /// <summary>The blocks of the opening stretch that bring an oncoming car.</summary>
    public IReadOnlyList<int> MakeOppositeCarAtBlock { get; init; } = [];

    /// <summary>The last block of the opening stretch, less one until the road starts.</summary>
    public int RandomOppositeCarsAfterBlock { get; set; } = 5;
    public required Node Player { get; init; }

    /// <summary>
    /// Indexes must rise by one from call to call, since the queue drops blocks in the order they
    /// were laid.
    /// </summary>
    public void AddBlockAtIndex(int index)
    {
        var block = Node.AddChild($"RoadBlock_{lastIndex}");
        Lay(RoadTemplates);
        if (DecorTemplates.Count > 0 && Draw(DecorChance))
            Lay(DecorTemplates);
        Lay(SideRoadTemplates, BlockWidthRight);
        Lay(SideRoadTemplates, -BlockWidthLeft, turn: AboutFace);
        // The opening stretch takes its oncoming cars from the list alone; later blocks draw for
        // them.
        if (
            CarsInOpposite.Count > 0
            && (
                index <= RandomOppositeCarsAfterBlock ? MakeOppositeCarAtBlock.Contains(index) : Draw(OppositeCarChance)
            )
        )
            Lay(CarsInOpposite, OppositeCarXPos, CarHeight, AboutFace);

        // Checked before the new block joins, so with a GenerateLength of 10 the queue levels off
        // at 13: the player's block, 10 ahead and 2 behind.
        if (RoadBlocks.Count > GenerateLength + BlocksBehind)
            RoadBlocks.Dequeue().Destroy();
        RoadBlocks.Enqueue(block);
        lastIndex = index;

        void Lay(IReadOnlyList<Func<Node>> templates, float x = 0, float y = 0, Quaternion? turn = null)
        {
            if (templates.GetRandomItem() is { } template)
                Scene.Spawn(template, new(x, y, BlockLength * index), turn, block);
        }
    }

    protected override void OnStart()
    {
        // Comes before the loop that reads it: the default 5 becomes 6, so the draw starts at
        // block 7.
        RandomOppositeCarsAfterBlock++;
        // Done before any block is laid, so that cars arriving with the blocks are not shifted as
        // well.
        foreach (var car in Scene.FindAll<MovingCar>())
            car.Node.Position += Vector3.Forward * HeadStart;
        Scene.Find<PursuitEnemyCar>()?.Node.Position += Vector3.Forward * HeadStart;
        for (var index = 0; index < GenerateLength; index++)
            AddBlockAtIndex(index);
    }

    protected override void OnUpdate()
    {
        // With a GenerateLength of 10, lastIndex is 9 after the start: block 10 follows at once,
        // and block 11 when the player enters block 1.
        if (Maths.FloorToInt(StepSmoothing.TruePositionOf(Player).Z / BlockLength) > lastIndex - GenerateLength)
            AddBlockAtIndex(lastIndex + 1);
    }

    static bool Draw(float chance) => Rng.Range(0, 100) <= chance;
}
