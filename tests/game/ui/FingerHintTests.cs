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
        var button = session.WaitFor(
            () => Scene.Root.GetAllInChildren<Button>().FirstOrDefault(b => b.Node.Name == FingerTutorial.ButtonName),
            "the hint"
        );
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
    }
}
