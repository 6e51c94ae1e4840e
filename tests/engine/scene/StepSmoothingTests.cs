namespace Heartwood.Engine.Tests;

public sealed class StepSmoothingTests : EngineTest
{
    static readonly Vector3 PerStep = new(1, 0, 0.5f);
    const float TurnPerStep = 4;

    /// <summary>
    /// Between steps the node is drawn part of the way from its pose before the last step to its pose after it, while
    /// each step finds it where the step before left it.
    /// </summary>
    [Fact]
    public void ANodeMovedAtStepsIsDrawnBetweenItsLastTwoStepPoses()
    {
        var node = Live("Cart", new(2, 0, 0));
        var mover = node.Add(new Mover());
        var smoothing = node.Add(new StepSmoothing());
        Step();

        var (drawn, framesWithoutStep) = (node.Position, 0);
        for (var frame = 0; frame < 40; frame++)
        {
            var stepsBefore = mover.Steps;
            Step();
            var (steps, share) = (mover.Steps, Runtime.FrameClock.ShareOfStep);
            framesWithoutStep += steps == stepsBefore ? 1 : 0;

            Assert.Equal(Place(steps), smoothing.TruePosition);
            AssertNear(Vector3.Lerp(Place(steps - 1), Place(steps), share), node.Position);
            Assert.Equal(
                TurnPerStep * (steps - 1 + share),
                Quaternion.Angle(Quaternion.Identity, node.Rotation),
                0.01f
            );
            Assert.True(node.Position.X > drawn.X, $"Frame {frame} is drawn where the one before was.");
            drawn = node.Position;
        }

        Assert.True(framesWithoutStep > 0);
        Assert.Equal([.. Enumerable.Range(0, mover.Steps).Select(Place)], mover.Seen);
        Assert.Equal(Place(mover.Steps), StepSmoothing.TruePositionOf(node.AddChild("Hook")));
    }

    /// <summary>A move made outside the steps, or one followed by a snap, is drawn at once, without sliding there.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AJumpIsNotBlendedAcross(bool inAStep)
    {
        var node = Live("Cart", new(2, 0, 0));
        var mover = node.Add(new Mover());
        node.Add(new StepSmoothing());
        Step(10);

        var far = new Vector3(1000, 0, 0);
        if (inAStep)
            mover.JumpTo = far;
        else
            node.Position = far;
        for (var frame = 0; frame < 6; frame++)
        {
            Step();
            Assert.InRange(node.Position.X, far.X, far.X + 10);
        }
    }

    /// <summary>A body that the solver takes over starts from where the last step left it, not from where it was drawn.</summary>
    [Fact]
    public void TheSolverTakesOverFromTheTruePose()
    {
        var node = Live("Cart", new(2, 0, 0));
        node.Add(new BoxCollider { Size = Vector3.One });
        var body = node.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        var mover = node.Add(new Mover());
        var smoothing = node.Add(new StepSmoothing());
        while (Runtime.FrameClock.ShareOfStep < 0.3f || mover.Steps < 10)
            Step();

        var left = smoothing.TruePosition;
        Assert.NotEqual(left, node.Position);
        (mover.Enabled, body.IsKinematic) = (false, false);
        Step(5);
        AssertNear(left, node.Position);
    }

    static Vector3 Place(int steps) => new Vector3(2, 0, 0) + PerStep * steps;

    sealed class Mover : Component
    {
        public int Steps { get; private set; }
        public List<Vector3> Seen { get; } = [];
        public Vector3? JumpTo { get; set; }

        protected override void OnPhysicsStep()
        {
            if (JumpTo is { } place)
            {
                (Node.Position, JumpTo) = (place, null);
                Node.Require<StepSmoothing>().Snap();
                return;
            }
            Seen.Add(Node.Position);
            Node.Position += PerStep;
            Node.LocalRotation *= Quaternion.Euler(0, TurnPerStep, 0);
            Steps++;
        }
    }
}
