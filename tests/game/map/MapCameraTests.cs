using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

public sealed class MapCameraTests : MapTest
{
    public MapCameraTests() => Open(Wisconsin.Plan);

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
        Assert.InRange(View.vcamRoot.FollowOffset.Y, View.minY, View.minY + View.speedZoom);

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
    public void AJumpThatCutsAGlideShortFreesTheCamera()
    {
        View.GotoNewFocus(new(6, 0, 6), changeZoom: false);
        Player.Step(2);
        Assert.True(View.LockCamera);

        View.GotoNewFocus_Fast(Vector3.One, changeZoom: false);
        Player.Wait(1);
        Assert.Equal((false, new Vector3(1, 0, 1)), (View.LockCamera, View.GetFocusPoint()));
    }
}
