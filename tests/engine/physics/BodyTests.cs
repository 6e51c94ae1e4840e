/*
 * Checks rigid bodies as a game meets them: forces, contacts, sleep, joints and collision filters.
 * Tests set up a small scene, step it for a while and compare places and speeds with simple
 * mechanics. Crates are unit cubes, so one at rest on the ground has its centre at 0.5. Several
 * tests let bodies fall asleep first, since waking them at the right moment is what they check.
 */
namespace Heartwood.Engine.Tests;

public class BodyTests : PhysicsTest
{
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 0)]
    [InlineData(0.6f, 0.8f)]
    public void AnOffsetCentreTopplesANotchedTrunkWhichThenRests(float x, float z)
    {
        var side = new Vector3(x, 0, z);
        // The apex lies 0.2 off the trunk's axis, away from the side it should fall to, and the
        // two slanted cuts meet there to form the notch.
        var apex = Vector3.Up - side * 0.2f;
        Ground();
        var stump = Trunk(0.45f, 7);
        var chip = Cut(stump, apex, Vector3.Up + side * 0.2f)!;
        var upper = Cut(chip, apex, Vector3.Up - side * 0.2f)!;
        chip.Node.Destroy();
        // The top is cut off and hung under the lower piece, so a single body has to carry two
        // colliders.
        Cut(upper, Vector3.Up * 4, Vector3.Up)!.Node.SetParent(upper.Node);

        upper.Node.Position += Vector3.Up * 0.01f;
        var body = upper.Node.Add(
            new Rigidbody
            {
                Mass = 4000,
                Drag = 1,
                AngularDrag = 0.02f,
                Interpolate = true,
                Continuous = true,
            }
        );
        // Raising the centre by 7 and shifting it by 1 lets gravity tip the trunk towards side.
        // Setting it to null later returns to the centre worked out from the shape, so that the
        // trunk can come to rest.
        body.CenterOfMass = body.WorldCenterOfMass + Vector3.Up * 7 + side;
        StepSeconds(2);
        body.CenterOfMass = null;
        StepSeconds(12);

        // Up must lie within about 26 degrees of side. The dot product can be read this way
        // because all three sides have length 1.
        Assert.True(Vector3.Dot(upper.Node.Up, side) > 0.9f, $"It points along {upper.Node.Up}.");
        Assert.InRange(body.WorldCenterOfMass.Y, 0.4f, 1);
        Assert.True(body.IsSleeping);
        Assert.Equal(Vector3.Zero, body.Velocity);

        var bounds = upper.Node.Require<Collider>().Bounds;
        StepSeconds(1);
        // The bounds are compared exactly: a sleeping body must not creep at all.
        Assert.Equal(bounds, upper.Node.Require<Collider>().Bounds);
    }

    [Fact]
    public void AForceLastsOneStepAndDragIsPerSecond()
    {
        var body = Crate(default);
        (body.Mass, body.UseGravity) = (4, false);
        body.AddForce(Vector3.Right * 1000);
        StepSeconds(1);
        // 1000 / 4 gives 250 per second squared, and one step of 0.02 s makes 5. Were the force to
        // last the whole second, the speed would be 250.
        AssertNear(Vector3.Right * 5, body.Velocity);

        body.Drag = 1;
        StepSeconds(1);
        // A drag of 1 for one second divides the speed by e, from 5 to about 1.84, whatever the
        // length of a step.
        AssertNear(Vector3.Right * 5 / MathF.E, body.Velocity, 0.05f);
    }

    [Fact]
    public void AnImpulseOffCentreSpinsABodyUnlessItIsFrozen()
    {
        var (free, frozen) = (Crate(default), Crate(Vector3.Up * 5));
        frozen.Constraints = Freeze.Rotation | Freeze.PositionY;
        foreach (var body in (Rigidbody[])[free, frozen])
            body.AddImpulse(Vector3.Right, body.Node.Position + Vector3.Up * 0.5f);
        Step(3);

        // The push of 1 at an arm of 0.5 gives a turning impulse of 0.5; a unit cube of mass 1 has
        // an inertia of 1/6, so it spins at 3.
        AssertNear(Vector3.Back * 3, free.AngularVelocity, 0.2f);
        Assert.Equal(Vector3.Zero, frozen.AngularVelocity);
        AssertNear(Vector3.Right, frozen.Velocity);
    }

    [Fact]
    public void AKinematicBodyIgnoresPushesAndShovesSleepers()
    {
        Ground();
        // The ram hangs slightly higher than the crate, so its lower face is 0.1 clear of the
        // ground.
        var (crate, ram) = (Crate(new(0, 0.5f, 0)), Crate(new(-3, 0.6f, 0)));
        ram.IsKinematic = true;
        ram.Velocity = Vector3.One;
        ram.AddImpulse(Vector3.One);
        StepSeconds(2);
        Assert.Equal(new(-3, 0.6f, 0), ram.Node.Position);
        Assert.True(crate.IsSleeping);

        for (var frame = 0; frame < 100; frame++, Step())
            ram.Node.Position += Vector3.Right * 0.04f;
        // The ram moves 4 units, from -3 to 1, and its front face ends at 1.5. The crate, half a
        // unit deep from its centre, must be pushed to about 2.
        Assert.InRange(crate.Node.Position.X, 1.7f, 3);
    }

    [Fact]
    public void ASleeperWakesWhenItsParentMovesOrItsSupportGoes()
    {
        Ground();
        var table = Box("Table", new(0, 0.5f, 0));
        var (carried, dropped) = (Crate(new(5, 0.5f, 0)), Crate(new(0, 1.5f, 0)));
        var carrier = Live();
        carried.Node.SetParent(carrier);
        StepSeconds(2);

        // The move takes the sleeping crate to (7, 3.5, 0) without touching its body. It has to
        // wake there and fall, as the other must once its table is gone.
        carrier.Position = new(2, 3, 0);
        table.Destroy();
        StepSeconds(3);
        AssertNear(new(7, 0.5f, 0), carried.Node.Position, 0.05f);
        AssertNear(new(0, 0.5f, 0), dropped.Node.Position, 0.05f);
    }

    [Fact]
    public void AContactIsToldToBothSidesAndItsCallbackMayTakeTheBodyAway()
    {
        var ground = Ground().Add(new Witness());
        var body = Crate(new(2, 5.5f, 0));
        // The callback removes the body in the middle of contact handling. The node stays, which
        // is why its height can still be read below.
        var crate = body.Node.Add(new Witness { Touched = body.Destroy });
        StepSeconds(3);

        Assert.Equal("hit Ground", crate.Events[0]);
        Assert.Equal("hit Crate", ground.Events[0]);
        AssertNear(Vector3.Up, crate.Last.Normal, 0.01f);
        // The crate's lower face falls 5 units, reaching a speed of sqrt(2 * 9.81 * 5) = 9.9. Seen
        // from the crate, the ground comes up at that speed.
        AssertNear(Vector3.Up * 9.9f, crate.Last.RelativeVelocity, 0.4f);
        AssertNear(new(2, 0, 0), ground.Last.Point, 0.8f);
        Assert.InRange(crate.Node.Position.Y, 0.3f, 0.55f);
    }

    [Fact]
    public void LayersAndPairsThatIgnoreEachOtherPassThroughEvenFromRest()
    {
        var ground = Ground();
        var (byLayer, byPair, held) = (Crate(new(0, 0.5f, 0)), Crate(new(3, 0.5f, 0)), Crate(new(6, 0.5f, 0)));
        ground.Require<Collider>().Touches = Layer.Default;
        // The crates must be at rest before the filters change, so that contacts already made have
        // to be dropped and sleepers woken.
        StepSeconds(2);

        byLayer.Node.Layer = new(9);
        byPair.Node.Require<Collider>().IgnoreCollision(ground.Require<Collider>());
        StepSeconds(2);
        // Two seconds of free fall cover almost 20 units, so -5 leaves room for a late start but
        // not for a crate that stayed put.
        Assert.True(byLayer.Node.Position.Y < -5 && byPair.Node.Position.Y < -5);
        Assert.Equal(0.5f, held.Node.Position.Y, 0.03f);
    }

    [Theory]
    [InlineData(JointKind.Fixed)]
    [InlineData(JointKind.Ball)]
    public void AJointHoldsToTheWorldAndThenToABodyWhoseCentreShifts(JointKind kind)
    {
        var bough = Crate(new(1, 5, 0));
        var joint = bough.Node.Add(
            new Joint
            {
                Kind = kind,
                Anchor = Vector3.Left,
                Axis = Vector3.Forward,
            }
        );
        StepSeconds(0.5f);
        // With no connected body the joint holds the anchor to the world, at (1, 5, 0) plus left,
        // which is (0, 5, 0).
        AssertNear(new(0, 5, 0), bough.Node.ToWorld(joint.Anchor), 0.03f);
        // The fixed joint also stops turning, so the bough stays level; on the ball joint it
        // swings down about the anchor.
        Assert.Equal(kind == JointKind.Fixed, bough.Node.Position.Y > 4.9f);

        var trunk = Crate(new(0, 5, 0));
        trunk.Mass = 20;
        joint.ConnectedBody = trunk;
        bough.Node.SetParent(trunk.Node);
        StepSeconds(0.5f);
        // Moving the centre of mass must not move the point the joint holds on the trunk, though
        // the solver may reckon from that centre.
        trunk.CenterOfMass = Vector3.Up;
        StepSeconds(0.5f);
        // The world no longer holds the bough, so both fall: about 4.9 units in one second, from 5
        // to near 0.
        Assert.True(trunk.Node.Position.Y < 2);
        AssertNear(trunk.Node.Position, bough.Node.ToWorld(joint.Anchor), 0.06f);
    }

    [Fact]
    public void APileSettlesTheSameWayInEveryLaunchAndThenAllocatesNothing()
    {
        // Positions are compared exactly, so any dependence on hash order, time or state left by
        // the first launch would show.
        Assert.Equal(Pile(), Pile());

        static List<Vector3> Pile()
        {
            using var launch = new Runtime(new());
            Ground();
            // The trigger surrounds the pile, so that overlap tracking is covered by the
            // allocation check too.
            Box("Zone", default, new(9), isTrigger: true);
            var crates = Enumerable
                .Range(0, 12)
                .Select(i => Crate(new(i % 3 * 0.4f, 1 + i * 1.2f, i % 2 * 0.3f)))
                .ToList();
            for (var frame = 0; frame < 600; frame++)
                launch.Step();

            Assert.Equal(
                0,
                Allocation.LeastBy(() =>
                {
                    for (var frame = 0; frame < 20; frame++)
                        launch.Step();
                })
            );
            return crates.ConvertAll(crate => crate.Node.Position);
        }
    }

    [Fact]
    public void ABodyIsThrownAlsoInTheVeryStepInWhichItWouldFallAsleep()
    {
        // The moment of falling asleep is not known here, so a range of waiting times is tried,
        // each with a new crate 5 units from the last.
        for (var frames = 20; frames < 45; frames++)
        {
            var crate = Crate(new(frames * 5, 0, 0));
            crate.IsKinematic = true;
            Step(frames);

            crate.IsKinematic = false;
            // The impulse is scaled by mass so that the speed should be 5; a body put to sleep in
            // the same step would lose it.
            crate.AddImpulse(Vector3.Forward * 5 * crate.Mass);
            Step(10);
            Assert.Equal(5, crate.Velocity.Z, 0.1f);
        }
    }
}
