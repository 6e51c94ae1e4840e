using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class FingerHintTests
{
    [Theory]
    [InlineData("lathe-hint")]
    [InlineData("Race_Lying-hint")]
    public void AHintGoesWithOneClickSound(string entry)
    {
        using var session = Session.At(entry);
        var button = HintButton(session);
        session.Wait(1);
        var clicks = SoundsManager
            .Instance!.Groups.Single(group => group.Name.Equals("generic", StringComparison.OrdinalIgnoreCase))
            .Banks.Single(bank => bank.Name.Equals("click", StringComparison.OrdinalIgnoreCase))
            .Clips;
        HashSet<SoundEmitter> heard = [];
        session.Stepped += () =>
            heard.UnionWith(SoundsManager.Sounds.Where(sound => clicks.Any(click => click.Clip == sound.AC)));

        session.Hand.Click(button);
        session.Step(2);

        Assert.Single(heard);
        Assert.False(button.Node.ActiveInScene, "The hint stayed.");
    }

    [Theory]
    [InlineData("Level_1_Bark")]
    [InlineData("Level_1_Branching")]
    public void ASceneLeftWhileItsHintHoldsTimeLetsTimeRunAgain(string name)
    {
        var entry = Catalogue.Named(name);
        using var session = entry.Launch(new() { Variants = [Staging.Hints] });
        entry.Stage(session);
        HintButton(session);
        session.Wait(1);
        Assert.Equal(0, Time.Scale);

        // Without an advertisement the way on needs no scene time.
        PlaceholderAds.Mode = PlaceholderAdMode.Empty;
        session.Runtime.Invoke(UI_GlobalManager.Instance!.admin_panel.ClickForceVicory);
        session.ChangeScene(() => session.GoOn(session.WaitFor<UI_FinalWindow>()));
        session.Step(2);

        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("Level_1_Bark", true)]
    [InlineData("Splitting_Summer", true)]
    [InlineData("Uprooting_Summer", false)]
    public void AHintSaysThatPlayIsPausedExactlyWhileItHoldsTime(string name, bool holds)
    {
        var entry = Catalogue.Named(name);
        using var session = entry.Launch(new() { Variants = [Staging.Hints] });
        entry.Stage(session);
        HintButton(session);
        session.Wait(0.5f);

        var said = Scene.FindAll<Label>().Any(label => label.Text == "Paused" && label.Node.ActiveInScene);
        Assert.Equal((holds, holds), (Time.Scale == 0, said));
    }

    static Button HintButton(Session session) =>
        session.WaitFor(
            () => Scene.Root.GetAllInChildren<Button>().FirstOrDefault(b => b.Node.Name == FingerTutorial.ButtonName),
            "the hint"
        );
}
