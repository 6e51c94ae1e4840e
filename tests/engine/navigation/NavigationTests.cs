/*
 * Checks path finding on a small road graph and an agent that walks it. The roads form a corner
 * from the origin to Goal, with a short cut that a test can open and an island that no road
 * reaches. Road states are read when the graph scans, so opening the short cut has no effect until
 * then.
 */
namespace Heartwood.Engine.Tests;

public sealed class NavigationTests : EngineTest
{
    static readonly Vector3 Corner = new(0, 0, 4),
        Goal = new(3, 0, 4),
        Island = new(20, 0, 0);

    readonly WaypointGraph graph;
    bool shortCutOpen;

    public NavigationTests() =>
        graph = Live()
            .Add(
                new WaypointGraph
                {
                    Roads =
                    [
                        new(Vector3.Zero, Corner),
                        new(Goal, Corner),
                        new(Vector3.Zero, Goal) { IsOpen = () => shortCutOpen },
                        new(Island),
                    ],
                }
            );

    [Fact]
    public void PathsUseTheRoadsThatWereOpenAtTheLastScan()
    {
        // Distinct drops repeated points, so the test does not depend on whether the ends of a
        // path are doubled.
        Assert.Equal([Vector3.Zero, Corner, Goal], graph.FindPath(Vector3.Zero, Goal).Distinct());
        Assert.DoesNotContain(Island, graph.ReachableFrom(Goal));
        // With no road between them the path is still a straight leg to the goal, not an empty
        // one.
        Assert.Equal([Goal, Island], graph.FindPath(Goal, Island).Distinct());

        shortCutOpen = true;
        Assert.Contains(Corner, graph.FindPath(Vector3.Zero, Goal));
        graph.Scan();
        Assert.Equal([Vector3.Zero, Goal], graph.FindPath(Vector3.Zero, Goal).Distinct());
    }

    [Fact]
    public void AnAgentKeepsItsSpeedRoundCornersAndArrivesOnce()
    {
        var agent = Live().Add(new CountingAgent { MaxSpeed = 2 });
        agent.SetDestination(Goal);
        // Setting a destination only asks for a path; it is found in a later step.
        Assert.False(agent.HasPath);

        StepSeconds(3);
        Assert.Equal(7, agent.PathLength);
        // Three seconds at speed 2 cover 6 of the 7 units: 4 up to the corner and 2 along x.
        AssertNear(new(2, 0, 4), agent.Node.Position);
        AssertNear(Vector3.Right, agent.Node.Forward);

        // One unit remains, taking half a second; the rest of the time shows that arrival is not
        // reported again.
        StepSeconds(2);
        AssertNear(Goal, agent.Node.Position);
        Assert.Equal(1, agent.Arrivals);
    }

    sealed class CountingAgent : PathAgent
    {
        public int Arrivals { get; private set; }

        protected override void OnArrived() => Arrivals++;
    }
}
