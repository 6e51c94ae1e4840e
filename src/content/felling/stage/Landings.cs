using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The scoring zones around a tree.</summary>
static class Landings
{
    const float LaneStart = 1.6f;
    const float LaneLength = 5;
    const float LaneWidth = 2;
    const float BullseyeWidth = 1.4f;

    /// <summary>Zones are low, so that a title comes with the crash. A lane is the taller, and has the first word.</summary>
    const float LaneHeight = 0.65f;
    const float OpenGroundHeight = 0.5f;

    /// <summary>How high zones reach once the crown is down, for a log whose butt has stayed on a tall stump.</summary>
    const float ProppedHeight = 2.4f;
    const float HandOverHeight = 0.9f;
    const int Hours = 12;

    static readonly ImmutableArray<float> TreeLengths = [2, 3.5f, 5, 6.5f];

    /// <param name="turn">At the tree's foot, and shown only while it is this tree's turn.</param>
    public static void Add(FellingSite site, TreePlan plan, FellableTree tree, Node turn, int bonusCoins)
    {
        var ahead = plan.Aim.Direction;
        site.Take(plan.Foot, plan.Foot + ahead * (LaneStart + LaneLength), LaneWidth / 2);
        AddOpenGround(site, tree, turn);
        if (plan.Landing == Landing.Unmarked)
            return;

        var isGolden = plan.Landing is Landing.Gold or Landing.Bullseye;
        var width = plan.Landing == Landing.Bullseye ? BullseyeWidth : LaneWidth;
        var lane = turn.Place(new Node("Landing"), ahead * (LaneStart + LaneLength / 2), plan.Aim.Yaw);
        lane.AddChild(GroundMarks.Lane(width, LaneLength, isGolden ? Theme.Gold : Theme.Blue));
        var (low, tall) = Collector(
            lane.AddChild("Zone"),
            tree,
            new TimberCollector
            {
                ExcelentCollector = isGolden,
                CompleteLevelOnCollected = plan.Landing == Landing.Bullseye,
                excellentEffect = () => Effects.Confetti(1.3f).Once(),
                defeatObject = site.Captive,
            }
        );
        // A log has to score before a worker takes it away.
        var height = plan.Landing == Landing.Crew ? HandOverHeight + 0.1f : LaneHeight;
        low.Add(Zone(width - 0.4f, height, LaneLength));
        tall.Add(Zone(width - 0.4f, ProppedHeight, LaneLength));

        if (isGolden)
        {
            // Off to one side where the trunk stands in front of the lane.
            var prize = lane.AddChild("Prize", MathF.Abs(ahead.X) < 0.3f ? new(1.5f, 0.3f, 0) : new(0, 0.9f, -1));
            prize.Marker(Icons.Coin, $"+{bonusCoins}");
            lane.Add(new HideWhenFelled { Tree = tree, Hidden = prize });
        }
        if (plan.Landing == Landing.Crew)
            AddWorker(site, plan, lane);
    }

    /// <summary>A trigger that stands on the ground.</summary>
    public static BoxCollider Zone(float width, float height, float depth) =>
        new()
        {
            Center = Vector3.Up * height / 2,
            Size = new(width, height, depth),
            IsTrigger = true,
        };

    /// <returns>The parents of its triggers: of those that always count, and of those that wait for the crown to land.</returns>
    static (Node Low, Node Tall) Collector(Node node, FellableTree tree, TimberCollector collector)
    {
        var crown = tree.Node.GetInChildren<CrownLanding>();
        var tall = node.AddChild(new Node("Tall") { Active = false });
        node.Add(new Rigidbody { IsKinematic = true });
        node.Add(collector);
        node.Add(new ShownWhile { Target = tall, Condition = () => crown is { HasLanded: true } });
        return (node, tall);
    }

    /// <summary>Scores a Good in every direction in which there is nothing to hit.</summary>
    static void AddOpenGround(FellingSite site, FellableTree tree, Node turn)
    {
        var (low, tall) = Collector(turn.AddChild("Open ground"), tree, new());
        for (var hour = 0; hour < Hours; hour++)
        {
            var way = new Bearing(hour);
            if (!TreeLengths.All(length => site.IsOpenGround(tree.Node.Position + way.Direction * length)))
                continue;

            low.Place(new Node("Sector"), way.Direction * 3, way.Yaw).Add(Zone(1, OpenGroundHeight, 2.2f));
            tall.Place(new Node("Sector"), way.Direction * 2.7f, way.Yaw).Add(Zone(1, ProppedHeight, 2.8f));
        }
    }

    static void AddWorker(FellingSite site, TreePlan plan, Node lane)
    {
        var ahead = plan.Aim.Direction;
        var aside = Vector3.Cross(ahead, Vector3.Up);
        var farSide = aside.Z > 0 ? aside : -aside;
        var post = plan.Foot + ahead * 3 + farSide * 1.7f;
        site.Take(post, post + ahead * 10, 0.8f);
        site.Linger(5.8f);

        var figure = new Figure(Outfit.Worker);
        var worker = site.Root.Place(figure.Root, post, yaw: 180);
        var walking = worker.Add(
            new Animator()
                .State("idle", figure.Idle())
                .State("carry", figure.Carry())
                .While(MovementAgentController.Walking, "carry", "idle")
        );
        var log = figure.Shoulder.Show(Nature.Log(0.22f, 2.8f, Trees.BarkOf(plan.Species)));
        var puff = lane.AddChild("Puff", Vector3.Up * 0.6f);
        puff.Add(Effects.Puff(2.4f));
        log.Active = puff.Active = false;

        // Chips pass through the tree's own layer, so the worker waits for the real thing.
        var handOver = lane.AddChild(new Node("Hand-over") { Layer = Layers.Tree });
        handOver.Add(Zone(LaneWidth + 1, HandOverHeight, LaneLength - 1));
        handOver.Add(
            new TimberPlacer
            {
                targetTransform = log,
                puffEffect = puff,
                agentController = worker.Add(
                    new MovementAgentController { agent = worker.Add(new PathAgent { MaxSpeed = 1.5f }) }
                ),
                movementAgentTarget = site.Root.AddChild("Way home", post + ahead * 40),
                anim = walking,
            }
        );
    }
}
