/*
 * Launches the welcome scene from the catalogue and compares the fade of the map's cards before
 * and after its popup is switched off.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class BillboardsUnderPopupsTests
{
    [Fact]
    public void TheCardsOfTheStatesStepBackWhileAPopupIsUp()
    {
        var entry = Catalogue.Named("global-welcome");
        using var session = entry.Launch(new());
        entry.Stage(session);
        session.Wait(0.5f);
        var popup = session.WaitFor<PopupWindow>();
        var cards = Scene.FindAll<ClearOfTopBars>().Select(card => card.Fade).ToList();
        // The check on all cards would pass on an empty list.
        Assert.NotEmpty(cards);
        Assert.All(cards, fade => Assert.Equal(0, fade.Alpha));

        popup.Node.Active = false;
        session.Wait(0.5f);
        Assert.Contains(cards, fade => fade.Alpha == 1);
    }
}
