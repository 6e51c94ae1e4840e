/*
 * Checks curves, gradients, tweens, clips and the animator's states by stepping a launch and
 * comparing the node's pose with values worked out by hand. Most poses come from Lift, which rises
 * two units in one second, so a height tells how far the clip has played. The base class also
 * fails a test on any logged error, which makes silence part of what is checked.
 */
namespace Heartwood.Engine.Tests;

public sealed class AnimationTests : EngineTest
{
    [Fact]
    public void ACurvePassesThroughItsKeysWithoutOvershootAndHoldsItsEnds()
    {
        var curve = new Curve((0, 0), (0.1f, 9), (1, 10), (2, -3));

        Assert.Equal([0, 9, 10, -3], new[] { -5, 0.1f, 1, 7 }.Select(curve.Evaluate));
        // The steep climb to 9 followed by a slow one to 10 invites a smooth curve to swing past
        // its key. Samples that equal their own sorted order never fall, so there is no such
        // swing.
        var rise = Enumerable.Range(0, 101).Select(i => curve.Evaluate(i / 100f)).ToList();
        Assert.Equal(rise.Order(), rise);
    }

    [Fact]
    public void AGradientBlendsBetweenStopsAndHoldsItsEnds()
    {
        var gradient = new Gradient((0.2f, Color.Black), (0.6f, Color.White), (1, Color.Clear));

        Assert.Equal(Color.Black, gradient.Evaluate(0));
        // 0.4 lies halfway between the stops at 0.2 and 0.6, hence half of white.
        Assert.Equal(0.5f, gradient.Evaluate(0.4f).R, 0.001f);
        Assert.Equal(Color.Clear, gradient.Evaluate(3));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 4)]
    public void OnlyARealTimeTweenRunsWhileTheSceneStandsStill(bool realTime, float reached)
    {
        var node = Live();
        Time.Scale = 0;
        node.Add(new Animator()).Run(Tween.Move(node, new(4, 0, 0), 0.5f, Ease.OutBack, realTime));

        // 0.6 s outlasts the 0.5 s tween, so the overshoot of the easing is over and the end value
        // is exact.
        StepSeconds(0.6f);

        AssertNear(new(reached, 0, 0), node.Position);
    }

    [Fact]
    public void ATriggerPlaysItsStateOnTopOfTheRestPoseAndLeadsBack()
    {
        var node = Live(position: new(1, 0, 0));
        var animator = node.Add(new Animator().State("idle").State("hit", Lift(node), then: "idle"));

        animator.SetTrigger("hit");
        // A trigger that no state or rule knows must be ignored quietly, or the base class would
        // find an error in the log.
        animator.SetTrigger("unknown");
        StepSeconds(0.5f);
        // Half of the lift gives a height of 1, added to the resting x of 1 rather than replacing
        // it.
        AssertNear(new(1, 1, 0), node.Position);

        StepSeconds(0.7f);
        Assert.Equal("idle", animator.StateName);
        AssertNear(new(1, 0, 0), node.Position);
    }

    [Fact]
    public void ATriggerSetWhileItsStatePlaysLetsItPlayOnAndReplaysItOnceOver()
    {
        var node = Live(position: new(1, 0, 0));
        var animator = node.Add(new Animator().State("idle").State("hit", Lift(node), then: "idle"));
        List<float> heights = [];

        // Set every frame, as a display that refreshes its value does.
        for (var frame = 0; frame < 1.5f * Time.FramesPerSecond; frame++)
        {
            animator.SetTrigger("hit");
            Step();
            heights.Add(node.Position.Y);
        }

        Assert.Equal("hit", animator.StateName);
        // At 0.9 s an undisturbed lift stands near 1.8; one restarted by each trigger would still
        // be near the ground.
        Assert.True(heights[(int)(0.9f * Time.FramesPerSecond)] > 1.7f, "the lift was started over");
        // At 1.5 s the replay is half done, at a height of about 1, while a lift stuck at its end
        // would show 2.
        Assert.True(heights[^1] < 1.2f, "the lift held at its end");
    }

    [Fact]
    public void ACrossFadeSetsOutFromThePresentPose()
    {
        var node = Live();
        var animator = node.Add(new Animator().State("up", Lift(node)).State("start"));
        // The first state added plays unasked. After 1.1 s its one-second clip has ended and holds
        // the node at a height of 2.
        StepSeconds(1.1f);

        animator.CrossFade("start", 1);
        StepSeconds(0.25f);

        // A quarter of the fade from 2 down to 0 leaves 2 * 0.75 = 1.5.
        AssertNear(new(0, 1.5f, 0), node.Position);
    }

    [Fact]
    public void RulesChooseStatesByIntegersAndBools()
    {
        var animator = Live()
            .Add(
                new Animator()
                    .State("idle")
                    .State("low")
                    .State("high")
                    .State("walk")
                    .On("hit", "high", when: self => self.GetInteger("hitid") == 1)
                    .On("hit", "low")
                    .While("walk", play: "walk", otherwise: "idle")
            );

        string After(Action change)
        {
            change();
            Step();
            return animator.StateName;
        }

        // With hitid unset the guarded rule fails and the plain one applies. Once it is 1 both
        // match and the one added first wins, so their order matters.
        Assert.Equal("low", After(() => animator.SetTrigger("hit")));
        animator.SetInteger("hitid", 1);
        Assert.Equal("high", After(() => animator.SetTrigger("hit")));
        Assert.Equal("walk", After(() => animator.SetBool("walk", true)));
        Assert.Equal("idle", After(() => animator.SetBool("walk", false)));
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 3)]
    public void EventsComeOnceAPass(bool loop, int passes)
    {
        int starts = 0,
            middles = 0;
        var clip = new Clip(1, loop).Event(0, () => starts++).Event(0.4f, () => middles++);
        Live().Add(new Animator { Speed = 2 }.State("go", clip));

        // At double speed 1.3 s covers 2.6 s of the clip. Looping, it starts at 0, 1 and 2 and
        // passes 0.4, 1.4 and 2.4, so both events come three times.
        StepSeconds(1.3f);

        Assert.Equal((passes, passes), (starts, middles));
    }

    [Fact]
    public void DisablingHoldsAnAnimatorAndHidingRewindsIt()
    {
        var node = Live();
        var animator = node.Add(new Animator().State("up", Lift(node)));
        StepSeconds(0.25f);
        animator.Enabled = false;
        StepSeconds(1);
        animator.Enabled = true;
        StepSeconds(0.25f);
        // Only the two enabled quarters of a second count, which makes half a lift; the disabled
        // second adds nothing.
        AssertNear(Vector3.Up, node.Position);

        node.Active = false;
        node.Active = true;
        StepSeconds(0.5f);
        // Half a second from the beginning gives 1 again. Without the rewind the lift would have
        // reached 2.
        AssertNear(Vector3.Up, node.Position);
    }

    [Fact]
    public void ChannelsWithoutTracksStayFree()
    {
        var node = Live();
        node.Add(new Animator().State("pulse", new Clip(1, loop: true).Scale(node, (0, 1), (1, 2))));
        Step();

        // The clip scales the node but has no position track, so a position set from outside must
        // outlast the next step.
        node.Position = Vector3.One;
        Step();

        AssertNear(Vector3.One, node.Position);
    }

    static Clip Lift(Node node) => new Clip(1).Move(node, (0, Vector3.Zero), (1, new(0, 2, 0)));
}
