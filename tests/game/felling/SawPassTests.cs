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

    /// <summary>Hands the saw's contacts to it, as the felling tool does.</summary>
    sealed class Hand(SawPass pass) : Component
    {
        protected override void OnTriggerEnter(Collider other) => pass.Touch(other);

        protected override void OnTriggerExit(Collider other) => pass.Leave(other);
    }
}
