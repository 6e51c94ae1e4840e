/*
 * Pins down when routines and delayed calls resume, and what ends them early. Tests start work
 * through a bare Host component, step the engine by frames or seconds, and compare the frame, the
 * trace or the flag left behind. Frames run at 60 a second, and the expected frame numbers rest on
 * that.
 */
namespace Heartwood.Engine.Tests;

public class RoutineTests : EngineTest
{
    readonly Host host;

    public RoutineTests() => host = Live().Add(new Host());

    /// <summary>
    /// A scene second begun in frame 1 ends in frame 1 + 60 = 61, and at half speed in 1 + 120 =
    /// 121. Null means that the wait never ends within the 200 frames: at scale 0 scene time and
    /// physics stand still, while real seconds go on.
    /// </summary>
    [Theory]
    [InlineData("next frame", 1, 2)]
    [InlineData("end of frame", 1, 1)]
    [InlineData("physics step", 1, 2)]
    [InlineData("scene second", 1, 61)]
    [InlineData("scene second", 0.5f, 121)]
    [InlineData("scene second", 0, null)]
    [InlineData("physics step", 0, null)]
    [InlineData("real second", 0, 61)]
    public void AWaitBegunInTheFirstFrameEndsInTheRightOne(string kind, float timeScale, int? frame)
    {
        var wait = kind switch
        {
            "end of frame" => Wait.EndOfFrame,
            "physics step" => Wait.PhysicsStep,
            "scene second" => Wait.Seconds(1),
            "real second" => Wait.RealSeconds(1),
            _ => Wait.NextFrame,
        };
        long? endedIn = null;
        Time.Scale = timeScale;
        // Begins the wait inside OnStart, thus within the first frame and not before it.
        host.Started = () => host.After(wait, () => endedIn = Time.Frame);

        Step(200);

        Assert.Equal(frame, endedIn);
    }

    [Fact]
    public void NestedStepsRunToTheFirstRealWaitInsideTheStartingCall()
    {
        var trace = "";
        var routine = host.Run(Outer());
        // Waiting for Inner is no real wait: Inner starts within Run and goes on to its NextFrame.
        Assert.Equal("ab", trace);

        Step();
        // Outer resumes in the same frame in which Inner ends, without losing one.
        Assert.Equal("abcd", trace);
        Assert.False(routine.IsRunning);

        IEnumerator<Wait> Outer()
        {
            trace += "a";
            yield return Wait.For(Inner());
            trace += "d";
        }

        IEnumerator<Wait> Inner()
        {
            trace += "b";
            yield return Wait.NextFrame;
            trace += "c";
        }
    }

    [Theory]
    [InlineData("disable", true)]
    [InlineData("hide and show", false)]
    [InlineData("destroy host", false)]
    [InlineData("destroy owner", false)]
    [InlineData("stop", false)]
    public void ARoutineEndsWithItsNodeOrOwnerButNotWithItsComponentsSwitch(string happening, bool survives)
    {
        var owner = Live();
        var ran = false;
        // Bound to two lives, the host's node and the owner passed here; losing either ends it.
        host.After(Wait.Seconds(0.1f), () => ran = true, owner);

        switch (happening)
        {
            case "disable":
                host.Enabled = false;
                break;
            case "hide and show":
                host.Node.Active = false;
                // Showing the node again in the same call does not bring the routine back.
                host.Node.Active = true;
                break;
            case "destroy host":
                host.Node.Destroy();
                break;
            case "destroy owner":
                owner.Destroy();
                break;
            case "stop":
                host.StopRoutines();
                break;
        }
        StepSeconds(1);

        Assert.Equal(survives, ran);
    }

    [Fact]
    public void AnAwaitedDelayResumesOnTheMainThreadInRealTime()
    {
        (int Thread, long Frame)? resumed = null;
        Time.Scale = 0;
        Runtime.Invoke(async () =>
        {
            // 0.49 seconds are 29.4 frames, so frame 30 is the first to find the delay over. Scale
            // 0 must not hold it up.
            await Task.Delay(TimeSpan.FromSeconds(0.49), Clock.Provider);
            resumed = (Environment.CurrentManagedThreadId, Time.Frame);
        });

        StepSeconds(1);

        Assert.Equal((Environment.CurrentManagedThreadId, 30L), resumed);
    }

    sealed class Host : Component
    {
        public Action? Started { get; set; }

        protected override void OnStart() => Started?.Invoke();
    }
}
