using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class SawPassTests
{
    /// <summary>In the wood the saw pushes straight on, however long the wood, until it comes out of it.</summary>
    [Fact]
    public void TheSawPushesOnThroughLongWoodUntilItComesOut()
    {
        SawPass? pass = null;
        List<Collider> left = [];
        using var session = Session.Studio(root =>
        {
            root.FixedCamera(new(0, 3, -12), new(0, 1, 0), fieldOfView: 60);
            var beam = root.AddChild("Beam", new(0, 1, 0));
            (beam.Tag, beam.Layer) = (Tags.Tree, Layers.Tree);
            beam.Add(new BoxCollider { Size = new(8, 0.6f, 0.6f) });

            var flyer = root.AddChild("Saw");
            flyer.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
            pass = FlyingSaw.Build(flyer).Pass;
            pass.Leaving = left.Add;
            flyer.Add(new Hand(pass));
        });
        session.Step(5);

        pass!.StartCutting([new(-6, 1, 0), new(6, 1, 0)], Screen.Center - Vector2.UnitX, Screen.Center + Vector2.UnitX);
        session.WaitUntil(() => pass.cuttingProcess, "the saw to bite");
        session.WaitUntil(() => !pass.swipeProcessing, "the saw to come out", seconds: 60);

        Assert.Equal("Beam", Assert.Single(left).Node.Name);
        Assert.InRange(pass.Node.Position.X, 3.9f, 4.3f);
    }

    /// <summary>
    /// A saw that bites on its way to a point of the path goes on to that point before it pushes straight on; a saw that
    /// comes out of wood that it was not cutting ends its pass there.
    /// </summary>
    [Theory]
    [InlineData(true, 1, -2)]
    [InlineData(false, 0, 0)]
    public void TheSawReachesItsPointInTheWoodAndStopsWhereItLeavesWoodThatItDidNotCut(
        bool cutsOnApproach,
        int cuts,
        float leftAtX
    )
    {
        SawPass? pass = null;
        List<Collider> left = [];
        using var session = Session.Studio(root =>
        {
            root.FixedCamera(new(0, 3, -12), new(0, 1, 0), fieldOfView: 60);
            var beam = root.AddChild("Beam", new(0, 1, 0));
            (beam.Tag, beam.Layer) = (Tags.Tree, Layers.Tree);
            beam.Add(new BoxCollider { Size = new(8, 0.6f, 0.6f) });

            var flyer = root.AddChild("Saw");
            flyer.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
            pass = FlyingSaw.Build(flyer, cutsOnApproach).Pass;
            pass.Leaving = left.Add;
            flyer.Add(new Hand(pass));
        });
        session.Step(5);
        Vector3[] path = cutsOnApproach ? [new(-6, 1, 0), new(-2, 1, 0), new(-2, 1, 5)] : [new(0, 1, 0), new(0, 1, 3)];

        pass!.StartCutting(path, Screen.Center - Vector2.UnitX, Screen.Center + Vector2.UnitX);
        session.Step();
        var exit = Vector3.Zero;
        session.Stepped += () => exit = pass.swipeProcessing ? pass.Node.Position : exit;
        session.WaitUntil(() => !pass.swipeProcessing, "the saw to come out", seconds: 60);

        Assert.Equal(cuts, left.Count);
        Assert.Equal(leftAtX, exit.X, 0.1f);
        Assert.Equal(0.3f, exit.Z, 0.2f);
    }

    /// <summary>Hands the saw's contacts to it, as the felling tool does.</summary>
    sealed class Hand(SawPass pass) : Component
    {
        protected override void OnTriggerEnter(Collider other) => pass.Touch(other);

        protected override void OnTriggerExit(Collider other) => pass.Leave(other);
    }
}
