/*
 * Checks the finger hint that teaches a scene's gesture: its click sound, its hold on time, and
 * the place of the pill that says play is paused. The tests start a session at a catalogue entry,
 * mostly with the Staging.Hints variant, and let HintButton wait until the hint is up. A further
 * wait lets the hint settle before Time.Scale is read, where 0 means that the hint holds time.
 */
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
        // Single fails the test if the group or bank is missing or doubled, so a renamed bank
        // cannot pass as silence.
        var clicks = SoundsManager
            .Instance!.Groups.Single(group => group.Name.Equals("generic", StringComparison.OrdinalIgnoreCase))
            .Banks.Single(bank => bank.Name.Equals("click", StringComparison.OrdinalIgnoreCase))
            .Clips;
        // A set of emitters counts a sound once however many steps it lasts, while two emitters
        // playing the same clip count as two.
        HashSet<SoundEmitter> heard = [];
        // Collecting starts before the click and runs at each step, so a short sound is not missed
        // between two looks.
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
        // The hint is never pressed. The win is forced while it still holds time, so leaving the
        // scene has to set the scale back to 1.
        session.Runtime.Invoke(UI_GlobalManager.Instance!.admin_panel.ClickForceVicory);
        session.ChangeScene(() => session.GoOn(session.WaitFor<UI_FinalWindow>()));
        session.Step(2);

        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Uprooting_Summer is the counterexample: its hint appears, but time runs on and no "Paused"
    /// may be seen.
    /// </summary>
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

    /// <summary>
    /// Takes the catalogue's entries that can also be staged with hints, less those whose names
    /// begin with one of three prefixes, and adds three entries that are hints by name.
    /// </summary>
    public static TheoryData<string> HintsThatHoldTime =>
        [
            // Loading a truck, climbing and sawing teach in the scene itself, with no overlay to dismiss.
            .. Catalogue
                .All.Where(entry => entry.AlsoWith.Contains(Staging.Hints))
                .Select(entry => entry.Name)
                .Where(name => !((string[])["Extraction", "Climbing", "Sawing"]).Any(name.StartsWith)),
            "lathe-hint",
            "Race_Standing-hint",
            "Race_Lying-hint",
        ];

    /// <summary>
    /// The pill that says play is paused keeps to the hint's own band at the bottom, beside its words: higher up, it sat
    /// on a scene's texts and on what a hint told the player to look at.
    /// </summary>
    [Theory]
    [MemberData(nameof(HintsThatHoldTime))]
    public void APausedHintsPillCoversNoTextAndNothingThatTheHintShows(string name)
    {
        var entry = Catalogue.Named(name);
        using var session = entry.Launch(new() { Variants = [Staging.Hints] });
        entry.Stage(session);
        // The button's parent is the overlay, which has the pill and the advice card as children.
        var overlay = HintButton(session).Node.Parent!;
        session.Wait(0.5f);
        // A hint that leaves time running, as in Uprooting_Summer, shows no pill to measure.
        if (Time.Scale != 0)
            return;

        var pill = Assert.IsType<RectNode>(overlay.Find("Paused"));
        var card = Assert.IsType<RectNode>(overlay.Find("Advice"));
        var place = pill.ScreenBounds;
        // Counts only labels with text that can be seen, and leaves out the pill's own label,
        // which would otherwise always overlap it.
        var covered = Scene
            .FindAll<Label>()
            .Where(label => label.Text != "" && Seeing.IsSeen(label.Node))
            .Where(label => !label.Node.IsWithin(pill) && label.Rect.ScreenBounds.Intersects(place))
            .Select(label => label.Text);

        Assert.Empty(covered);
        // Y grows upwards here, so Max.Y is the top edge; the pill may reach as high as the card
        // but no higher.
        Assert.True(
            place.Max.Y <= card.ScreenBounds.Max.Y,
            $"The pill's top at {place.Max.Y} is above the hint's card, at {card.ScreenBounds.Max.Y}"
        );
    }

    /// <summary>
    /// Asks again until a button with the tutorial's name exists, so callers can rely on the hint
    /// being there, though not on its having finished appearing.
    /// </summary>
    static Button HintButton(Session session) =>
        session.WaitFor(
            () => Scene.Root.GetAllInChildren<Button>().FirstOrDefault(b => b.Node.Name == FingerTutorial.ButtonName),
            "the hint"
        );
}
