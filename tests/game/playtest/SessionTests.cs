/*
 * Checks the playtest session itself: what the simulated hand can press, how logged errors end a
 * session, how a long action is cut short and what a restart preserves. A logged error does not
 * throw where it is raised but comes out of the next Step, so a test must step before it can see
 * one.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class SessionTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheHandClicksOnlyWhatAPressReaches(bool sloppy)
    {
        var clicks = 0;
        using var session = Session.Studio(
            root =>
            {
                var canvas = Canvas.OnScreen("Screen", parent: root);
                new RectNode("Small", canvas) { Size = new(20, 20) }.Add(new Button { OnClick = () => clicks++ });
                new RectNode("Cover", canvas).Fill().Add(new Button());
            },
            new() { Sloppy = sloppy }
        );

        // Cover is added after Small and fills the canvas, so the press cannot reach Small until
        // Cover is switched off. The final count of 1 shows that the failed click did not run
        // OnClick either.
        Assert.Throws<PlaytestException>(() => session.Hand.Click("Small", patience: 1));
        Hand.FindButton("Cover")!.Node.Active = false;
        session.Hand.Click("Small");

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AnErrorFailsTheSessionUnlessItWasExpected()
    {
        using var session = Session.Studio(_ => { });
        session.Log.Expect("foreseen");
        Log.Error("This was foreseen.");
        session.Step();

        // Guard takes the exception itself, so the test goes on and meets it in the following Step
        // as the InnerException.
        Log.Guard(() => throw new InvalidOperationException(), "A callback");

        Assert.IsType<InvalidOperationException>(Assert.Throws<PlaytestException>(() => session.Step()).InnerException);
    }

    [Fact]
    public void AnInterruptedPlayerLetsGoOfTheButton()
    {
        using var session = Session.Studio(_ => { });

        // The 60 second hold is cut off at frame 10; one more step makes 11, and the button must
        // be up by then.
        Assert.True(
            session.Interrupt(() => session.Hand.Hold(Screen.Center, seconds: 60), when: () => session.Frames == 10)
        );
        session.Step();

        Assert.Equal((11, false), (session.Frames, Input.IsHeld()));
    }

    [Fact]
    public void ARestartKeepsTheSaveAndTheClock()
    {
        using var session = Session.Game();
        session.OpenMap(save => save.AddGems(777));
        var (gems, left) = (PlayerData.Current.gems, Clock.Now);

        session.Restart(away: TimeSpan.FromHours(1));
        Assert.Equal(left.AddHours(1), Clock.Now, TimeSpan.FromMilliseconds(1));
        session.WaitUntilInSight();

        Assert.Equal(gems, PlayerData.Current.gems);
    }
}
