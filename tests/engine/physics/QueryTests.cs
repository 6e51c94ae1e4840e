/*
 * Checks ray casts, sphere casts, closest points and trigger events against results worked out
 * from the placed shapes. The query tests ask straight after placing colliders, with no step
 * between, so a query has to see the current poses. The trigger tests step the engine instead and
 * compare what the witnesses wrote down.
 */
namespace Heartwood.Engine.Tests;

public class QueryTests : PhysicsTest
{
    [Fact]
    public void RaysAndClosestPointsAgreeWithGeometryStraightAfterAMove()
    {
        var box = Box("Sheet", default, new(60, 40, 0.02f));
        var ball = Live().Add(new SphereCollider { Radius = 2 });
        for (var trial = 0; trial < 300; trial++)
        {
            (box.Position, box.Rotation) = (RandomPoint() * 5, RandomRotation());
            // A point on the front face: z is 0.01, half the thickness, and a disc of radius 15
            // fits inside the half sizes 30 and 20.
            var target = box.ToWorld(new(Rng.InUnitCircle * 15, 0.01f));
            var eye = target + box.Forward * 12 + RandomPoint() * 8;
            var hit = box.Require<Collider>().Raycast(new(eye, target - eye));
            AssertNear(target, hit!.Value.Point, 0.003f);
            AssertNear(box.Forward, hit.Value.Normal, 0.01f);
            AssertNear(target, box.Require<Collider>().ClosestPoint(target + box.Forward * 0.3f), 0.003f);

            var outside = Rng.OnUnitSphere * 9;
            // The ball has radius 2 and the point lies 9 from its centre, so the surface is 9 - 2
            // = 7 away. The same point divided by 9 lies inside and comes back unchanged.
            AssertNear(outside * 2 / 9, ball.ClosestPoint(outside));
            Assert.Equal(outside / 9, ball.ClosestPoint(outside / 9));
            Assert.Equal(7, ball.Raycast(new(outside, -outside))!.Value.Distance, 0.003f);
        }
    }

    [Fact]
    public void ACastFindsTheNearestColliderThatItIsAllowedTo()
    {
        // The ray starts inside this box, which must not count as a hit.
        Box("Around the eye", default);
        Box("Far", Vector3.Forward * 9).Layer = new(9);
        Box("Trigger", Vector3.Forward * 3, isTrigger: true);
        Box("Solid", Vector3.Forward * 6);
        Box("Beside", new(0.8f, 0, 2));
        Box("Off", Vector3.Forward).Require<Collider>().Enabled = false;
        var ray = new Ray(default, Vector3.Forward);

        Assert.Equal("Trigger", Physics.Raycast(ray)?.Node.Name);
        Assert.Equal("Solid", Physics.Raycast(ray, hitTriggers: false)?.Node.Name);
        Assert.Equal("Far", Physics.Raycast(ray, layers: new Layer(9))?.Node.Name);
        // The trigger's near face is at 3 - 0.5 = 2.5, just out of reach.
        Assert.Null(Physics.Raycast(ray, maxDistance: 2.4f));
        // The plain ray passes the box at x 0.8, whose near edge is at x 0.3, but a sphere of
        // radius 0.4 touches that edge.
        AssertNear(new(0.3f, 0, 1.5f), Physics.SphereCast(ray, 0.4f)!.Value.Point, 0.02f);
    }

    [Fact]
    public void ATriggerTellsBothSidesOfMerelyMovedCollidersAndIsNeverSwept()
    {
        var zone = Box("Zone", default, isTrigger: true).Add(new Witness());
        var trunk = Trunk(0.3f, 2);
        var visitor = trunk.Node.Add(new Witness());
        trunk.Node.Position = Vector3.Left * 5;
        Step(2);
        // Jumps across the zone between steps, so no step finds the two overlapping.
        trunk.Node.Position = Vector3.Right * 5;
        Step(2);
        Assert.Empty(zone.Events);

        trunk.Node.Position = default;
        Step(2);
        // The half below height 1 keeps the node and still overlaps the zone, so the cut must
        // cause no second enter.
        Cut(trunk, Vector3.Up, Vector3.Up);
        Step(2);
        trunk.Node.LocalScale = Vector3.Zero;
        Step(2);
        trunk.Node.Position = Vector3.Up * 5;
        Step(2);
        Assert.Equal(["enter Trunk", "exit Trunk"], zone.Events);
        Assert.Equal(["enter Zone", "exit Zone"], visitor.Events);
    }

    [Fact]
    public void ASleepingBodyStaysInATriggerAndHearsOfItsParts()
    {
        Ground();
        Box("Zone", Vector3.Up, isTrigger: true);
        var body = Rigidbody.On(Live("Whole"));
        var witness = body.Node.Add(new Witness());
        // Reaches from 0 to 1.04, so its top stands in the zone, which begins at 0.5.
        Box("Part", Vector3.Up * 0.52f, new(1.04f)).SetParent(body.Node);
        StepSeconds(2);
        var stays = witness.Stays;
        StepSeconds(1);

        Assert.True(body.IsSleeping);
        // One second holds 50 physics steps, and each must report a stay though the body sleeps.
        Assert.Equal(stays + 50, witness.Stays);
        Assert.Single(witness.Events, "enter Zone");
    }
}
