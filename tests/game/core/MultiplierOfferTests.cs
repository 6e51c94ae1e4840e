/*
 * Plays one scene of each listed kind to its result through the Catalogue and times the multiplier
 * offer there. It steps the session until the bonus button stops being interactable, noting when
 * the slider first moves, and compares both moments with the window's opening.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>The offer to multiply the coins, timed in each kind of scene that ends in the result window.</summary>
public sealed class MultiplierOfferTests
{
    /// <summary>The remote parameter's default for the offer's time.</summary>
    const float OfferSeconds = 5;

    [Theory]
    [InlineData("Summer_FirstPine")]
    [InlineData("Summer_Woodlot")]
    [InlineData("SwipeBonus_Summer")]
    [InlineData("Destruction_Summer")]
    [InlineData("ExtractionTrees")]
    [InlineData("TransportationTrees")]
    [InlineData("Pursuit_Autumn")]
    [InlineData("Level_1_Branching")]
    [InlineData("Level_1_Bark")]
    [InlineData("Level_1_LogCutting")]
    [InlineData("Slicing_Summer")]
    [InlineData("Sorting_Summer")]
    [InlineData("Splitting_Summer")]
    [InlineData("Uprooting_Summer")]
    [InlineData("Lathe_Vase")]
    public void AWonScenesOfferRunsItsTimeFromTheWindowsOpening(string scene)
    {
        var entry = Catalogue.Named(scene);
        using var session = entry.Launch(new());
        entry.Stage(session);
        var result = session.PlayToResult(entry.Play!);
        Assert.True(result.Buttons.Choices.HasFlag(ResultChoices.Multiply), $"{scene} offers no multiplier.");

        var offer = result.GetBonusAD;
        var opened = Time.Real;
        float? started = null;
        while (offer.BonusButton.Interactable)
        {
            // Ends the loop a second after the offer should have run out, so a timer that stands
            // still fails the case and does not hang it.
            Assert.True(Time.Real - opened < OfferSeconds + 1, "The offer never ran out.");
            if (started is null && offer.TimerSlider!.Value < 1)
                started = Time.Real;
            session.Step();
        }

        // A slider that never moved leaves no start time, and reading its value then throws and
        // fails the case.
        Assert.InRange(started!.Value - opened, 0, 0.1f);
        Assert.InRange(Time.Real - opened, OfferSeconds - 0.05f, OfferSeconds + 0.1f);
    }
}
