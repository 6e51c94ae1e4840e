/*
 * Spends 90 coins on four catalogue screens and requires that the notice of the spending, shown by
 * the coin counter, overlaps no other visible graphic. The notice must still be up half a second
 * after the payment, when its bounds are compared with those of the graphics in the scene.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class SpendingNoticeTests
{
    [Theory]
    [InlineData("town-at-work")]
    [InlineData("MAP_MINNESOTA")]
    [InlineData("Summer_FirstPine")]
    [InlineData("TransportationTrees")]
    public void WhatWasSpentCoversNothingOnTheScreen(string name)
    {
        var entry = Catalogue.Named(name);
        using var session = entry.Launch(new());
        entry.Stage(session);
        session.Wait(1);
        var counter = UI_GlobalManager.Instance!.moneyCounter;
        PlayerData.Current.AddCoins(-90);
        session.Wait(0.5f);

        var notice = counter.spentText!;
        Assert.True(notice.Node.ActiveInScene);
        var place = notice.Rect.ScreenBounds;
        // The counter's own graphics are left out, since the notice belongs to it, and so are
        // billboards. Paths are collected, so a failure names what is covered.
        var covered = Scene
            .FindAll<Graphic>()
            .Where(graphic =>
                graphic.Node.ActiveInScene
                && graphic.Alpha > 0
                && !graphic.Node.IsWithin(counter.Node)
                && graphic.Node.GetInParents<Canvas>() is { IsBillboard: false }
                && graphic.Rect.ScreenBounds is var bounds
                // A backdrop of the whole screen lies under everything.
                && bounds.Width < Screen.Width
                && bounds.Intersects(place)
            )
            .Select(graphic => graphic.Node.Path);
        Assert.Empty(covered);
    }
}
