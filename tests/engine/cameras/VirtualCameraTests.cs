/*
 * Checks how a camera brain moves the real camera, called eye here, to follow virtual cameras and
 * blend between them. The constructor sets up eye first; each test then adds virtual cameras and
 * steps the launch.
 */
namespace Heartwood.Engine.Tests;

public sealed class VirtualCameraTests : EngineTest
{
    readonly Node eye;

    public VirtualCameraTests()
    {
        eye = Live();
        eye.Add(new Camera());
        eye.Add(new CameraBrain { BlendSeconds = 1 });
    }

    [Fact]
    public void AnUndampedViewFollowsAndAimsWithinTheFrame()
    {
        var target = Live();
        Live()
            .Add(
                new VirtualCamera
                {
                    Follow = target,
                    FollowOffset = new(0, 3, -4),
                    LookAt = target,
                }
            );
        Step();

        target.Position = new(7, 0, 0);
        Step();

        AssertNear(new(7, 3, -4), eye.Position);
        // From (7, 3, -4) to the target is (0, -3, 4), which has length 5, hence (0, -0.6, 0.8).
        AssertNear(new(0, -0.6f, 0.8f), eye.Forward);
    }

    [Fact]
    public void TheViewShownLastIsBlendedToUnlessAnotherOutranksIt()
    {
        var first = Live().Add(new VirtualCamera());
        Step();

        Live(position: new(10, 0, 0)).Add(new VirtualCamera { FieldOfView = 40 });
        StepSeconds(0.5f);
        AssertNear(new(5, 0, 0), eye.Position);
        // Half of the one-second blend has passed: 50 is midway from the default 60 to 40, as 5 is
        // from 0 to 10.
        Assert.Equal(50, eye.Require<Camera>().FieldOfView, 0.01f);

        first.Priority = 1;
        // Outranking the newer view starts a blend back, and 1.1 s lets it finish.
        StepSeconds(1.1f);
        AssertNear(Vector3.Zero, eye.Position);
    }
}
