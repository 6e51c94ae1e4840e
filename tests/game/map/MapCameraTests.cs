/*
 * Plays the Wisconsin map with the hand, the wheel and two fingers, and checks where the camera
 * goes and when it must stay put. The constructor opens the map; the tests act through Player or
 * call the camera itself, then read View, often as the pair of focus point and follow offset, so
 * that a shift and a zoom both show. Glides and pinches advance with played frames, so a test
 * steps or waits before it checks them.
 */
using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class MapCameraTests : MapTest
{
    public MapCameraTests() => Open(Wisconsin.Plan);

    /// <summary>
    /// Looked up at each use, so that after Restart the checks read the camera that Map holds then
    /// and not one kept from before.
    /// </summary>
    static MapCameraController View => Map.mapCamera;

    [Fact]
    public void TheGroundStaysUnderThePointerWithinBoundsAndTheViewIsKept()
    {
        var grabbed = new Hex(0, 1).Position;
        var (from, to) = (Hand.OnScreen(grabbed), Hand.OnScreen(grabbed) + new Vector2(-150, 120));
        Player.Hand.Drag(from, to);
        Assert.InRange(Vector2.Distance(to, Hand.OnScreen(grabbed)), 0, 2);
        Assert.True(Hub.AllMessageBoxesDisabled());

        for (var i = 0; i < 30; i++)
            Player.Hand.Wheel(1, Screen.Center);
        // The wheel need not land on the bound itself: the camera may stop up to one WheelStep
        // above minY, but never below it.
        Assert.InRange(View.vcamRoot.FollowOffset.Y, View.minY, View.minY + View.WheelStep);

        // X = 100 is meant to lie past the last cell, so the focus has to stop at the largest X
        // among the cells not hidden.
        Player.PanTo(new(100, 0, 0));
        var left = (View.GetFocusPoint(), View.vcamRoot.FollowOffset);
        Assert.Equal(
            Map.cells.Where(cell => cell.State != MapCellState.Hidden).Max(cell => cell.Node.Position.X),
            left.Item1.X
        );

        Restart();
        Assert.Equal(left, (View.GetFocusPoint(), View.vcamRoot.FollowOffset));
    }

    [Fact]
    public void ThePanelsOverTheMapKeepThePointerAndTheWheelFromIt()
    {
        Player.Wait(1);
        foreach (var panel in (string[])["Bottom bar", "Main building"])
        {
            var rect = (RectNode)Scene.FindAll<Image>().Select(image => image.Node).Single(node => node.Name == panel);
            var spot = rect.ScreenBounds.Min + new Vector2(12, 12);
            // Were something else lying over the spot, it would take the input, and the test would
            // pass without trying this panel.
            Assert.True(Ui.HitTest(spot)?.IsWithin(rect) == true, $"'{panel}' is covered.");
            var before = (View.GetFocusPoint(), View.vcamRoot.FollowOffset);
            Player.Hand.Wheel(3, spot);
            Player.Hand.Drag(spot, Screen.Center);
            Assert.True(
                before == (View.GetFocusPoint(), View.vcamRoot.FollowOffset),
                $"The map moved under '{panel}'."
            );
        }
    }

    [Fact]
    public void AMarkerFadesUnderTheQuestPanelAndTheBuildButton()
    {
        var marker = Scene.FindAll<UI_MapCellWidget>().First(marker => Top(marker) > 0);
        // Screen Y grows upwards while the layout counts from the top: on a screen 1000 high, a
        // panel 50 down and 200 tall would end at 750.
        var barsBottom = Screen.Height - (MapLayout.QuestPanelTop + MapLayout.QuestPanelHeight);
        foreach (var (focus, fades) in new[] { (-14f, true), (0f, false) })
        {
            Player.Runtime.Invoke(() => View.GotoNewFocus_Fast(new(0, 0, focus), changeZoom: false));
            Player.Wait(1);
            Assert.Equal(fades, Top(marker) > barsBottom);
            Assert.Equal(fades, marker.GetRoot()!.Require<OpacityGroup>().Alpha < 1);
        }

        // Gives the highest upper edge among the marker's active views, or 0 with none active, by
        // which the search above passes over such markers.
        static float Top(UI_MapCellWidget marker) =>
            new[] { marker.openGO, marker.lockedGO, marker.completedGO, marker.resourcesGO }
                .Where(view => view.ActiveInScene)
                .Select(view => view.Require<RectComponent>().Rect.ScreenBounds.Max.Y)
                .DefaultIfEmpty(0)
                .Max();
    }

    /// <summary>A focus move goes a fixed stretch at each physics step, and none in a frame without one; the drawn point moves on in every frame.</summary>
    [Fact]
    public void AGlideMovesAtPhysicsSteps()
    {
        var start = View.GetFocusPoint();
        View.GotoNewFocus(start + new Vector3(6, 0, 0), changeZoom: false);
        List<float> stretches = [],
            drawn = [];
        // At 15 units a second the 6 units last 0.4 s. The 20 frames must fit in that, or the
        // drawn point would stop and miss the lower bound below.
        for (var frame = 0; frame < 20; frame++)
        {
            var (before, drawnBefore) = (View.GetFocusPoint(), View.lookPoint.Position);
            Player.Step();
            stretches.Add(Vector3.Distance(before, View.GetFocusPoint()));
            drawn.Add(Vector3.Distance(drawnBefore, View.lookPoint.Position));
        }

        var step = 15 * Time.StepSeconds;
        // A frame may hold no step, one or several, so the stretch is measured against the nearest
        // multiple. With a step of 0.3, a stretch of 0.2999 leaves -0.0001, where % would leave
        // 0.2999.
        Assert.All(stretches, stretch => Assert.Equal(0, MathF.IEEERemainder(stretch, step), 0.001f));
        Assert.Contains(0, stretches);
        Assert.All(drawn.Skip(1), stretch => Assert.InRange(stretch, step / 2, step * 2));
    }

    /// <summary>A glide forgets the ground that a held press had grabbed, which would otherwise drag the view back.</summary>
    [Fact]
    public void AHeldPressDoesNotUndoAGlide()
    {
        Player.Wait(1);
        Player.Hand.Press(Screen.Center);
        Player.Hand.MoveTo(Screen.Center + new Vector2(0, 10), 0.1f);
        var target = View.GetFocusPoint() + new Vector3(5, 0, 0);
        Player.Runtime.Invoke(() => View.GotoNewFocus(target, changeZoom: false));
        Player.WaitUntil(() => !View.IsGliding, "the glide to end");

        // The press is still held, so these 2 pixels may shift the view only slightly. Had the old
        // grip survived, the focus would go back by about 5 units.
        Player.Hand.MoveTo(Screen.Center + new Vector2(0, 12), 0.1f);
        Player.Hand.Release();
        Assert.InRange(Vector3.Distance(target, View.GetFocusPoint()), 0, 0.5f);
    }

    [Fact]
    public void AJumpThatCutsAGlideShortFreesTheCamera()
    {
        View.GotoNewFocus(new(6, 0, 6), changeZoom: false);
        Player.Step(2);
        Assert.True(View.LockCamera);

        View.GotoNewFocus_Fast(Vector3.One, changeZoom: false);
        Player.Wait(1);
        // The jump was asked for Y = 1, yet the focus comes out at Y = 0: only X and Z are taken
        // from the target.
        Assert.Equal((false, new Vector3(1, 0, 1)), (View.LockCamera, View.GetFocusPoint()));
    }

    /// <summary>
    /// Each frame of a pinch lowers the camera by <see cref="MapCameraBase.speedZoom"/> times the frame's time times how
    /// far the fingers spread since the frame before; its first frame only measures. Taps stay blocked while it lasts.
    /// A finger that went down on a panel is the panel's, and leaves the other alone.
    /// </summary>
    [Fact]
    public void APinchZoomsByTheSpreadSinceTheFrameBeforeAndBlocksTaps()
    {
        Player.Wait(1);
        var input = Player.Runtime.Input;
        var bar = (RectNode)
            Scene.FindAll<Image>().Select(image => image.Node).Single(node => node.Name == "Bottom bar");
        var other = Screen.Center + new Vector2(100, 0);
        foreach (
            var (first, zooms) in new[]
            {
                (Screen.Center - new Vector2(100, 0), true),
                (bar.ScreenBounds.Min + new Vector2(12, 12), false),
            }
        )
        {
            var heights = new List<float>();
            var blocked = new List<bool>();
            void Frame()
            {
                Player.Step();
                heights.Add(View.vcamRoot.FollowOffset.Y);
                blocked.Add(Hub.clickBlocker.Active);
            }

            var start = View.vcamRoot.FollowOffset.Y;
            // In the first case the fingers stand 200 pixels apart, then 260, then 230, then 230
            // again. The changes of +60, -30 and 0 lower the camera by two steps of 30 pixels,
            // raise it by one and leave it there; lifting a finger changes nothing more.
            input.PressFinger(1, first);
            input.PressFinger(2, other);
            Frame();
            input.MoveFinger(2, other + new Vector2(60, 0));
            Frame();
            input.MoveFinger(2, other + new Vector2(30, 0));
            Frame();
            Frame();
            input.LiftFinger(2);
            Frame();
            input.LiftFinger(1);

            var step = zooms ? View.speedZoom * Time.FrameSeconds * 30 : 0;
            Assert.Equal(
                [start, start - 2 * step, start - step, start - step, start - step],
                heights,
                (a, b) => MathF.Abs(a - b) < 1e-4f
            );
            // The blocker comes up one frame after the first change of height, stays through the
            // frame in which the fingers rest, and goes once one is lifted.
            Assert.Equal([false, false, zooms, zooms, false], blocked);
            Assert.Equal(zooms, View.IsZoomActive());
            Player.Wait(View.maxZoomTimer + 0.1f);
            Assert.False(View.IsZoomActive());
        }
    }

    /// <summary>The finger left down after a pinch drags nothing until it is lifted and pressed again.</summary>
    [Fact]
    public void ADragAfterAPinchNeedsANewPress()
    {
        Player.Wait(1);
        var input = Player.Runtime.Input;
        var (one, other, way) = (Screen.Center, Screen.Center + new Vector2(200, 0), new Vector2(0, 150));
        // The hand's pointer and finger 1 go down on the same spot, so that a drag is already held
        // when finger 2 makes it a pinch.
        Player.Hand.Press(one);
        input.PressFinger(1, one);
        input.PressFinger(2, other);
        Player.Step(3);
        input.LiftFinger(2);
        Player.Step();
        var before = View.GetFocusPoint();
        Player.Hand.MoveTo(one + way, 0.3f);
        Assert.Equal(before, View.GetFocusPoint());
        Player.Hand.Release();
        input.LiftFinger(1);

        // The same path with a new press does move the view, which shows that the stillness above
        // was not for want of distance.
        Player.Hand.Drag(one, one + way);
        Assert.NotEqual(before, View.GetFocusPoint());
    }
}
