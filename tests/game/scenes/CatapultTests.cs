using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class CatapultTests
{
    /// <summary>
    /// The arm takes its own joint and the scene's ducking man when the level starts, and the sawyer, who counts his
    /// seconds frame by frame, cuts once, in the first frame that has passed his delay.
    /// </summary>
    [Fact]
    public void TheActorsFindWhatTheyUseAndTheSawyerCutsOnceOnTime()
    {
        using var session = Session.At("Catapult_Summer");
        var arm = session.WaitFor<RootCatapult>();
        var sawyer = session.WaitFor<C_SawGuy>();
        var (waited, cutAt) = (0f, float.NaN);
        session.Stepped += () =>
        {
            waited += Time.Delta;
            if (sawyer.cut && float.IsNaN(cutAt))
                cutAt = waited;
        };

        Assert.Same(arm.Node.Require<Joint>(), arm.CJ);
        Assert.Same(Scene.Find<C_DodgeGuy>(), arm.Dodgeguy);
        session.WaitUntil(() => sawyer.cut, "the sawyer's cut", sawyer.delay + 1);
        Assert.InRange(cutAt, sawyer.delay - Time.FrameSeconds, sawyer.delay + Time.FrameSeconds);
    }
}
