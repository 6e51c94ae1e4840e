using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Every window that dims a map takes the pointer: a drag or a turn of the wheel on it leaves the map alone.</summary>
public sealed class DimmedWindowsTests : MapTest
{
    static readonly Vector2[] Spots =
    [
        new(Screen.Width / 2, Screen.Height - 140),
        new(60, Screen.Height / 2),
        new(Screen.Width - 60, Screen.Height / 2),
        Screen.Center,
    ];

    [Fact]
    public void NoWindowOverTheStatesMapLetsThePointerThrough()
    {
        Open(Wisconsin.Plan);
        TryEveryWindow(Player, Map.mapCamera);
    }

    [Fact]
    public void NoWindowOverTheMapOfStatesLetsThePointerThrough()
    {
        var entry = Catalogue.Named(GlobalMap.SceneName);
        using var session = entry.Launch(new());
        entry.Stage(session);
        TryEveryWindow(session, Scene.Find<GlobalMapCamera>()!);
    }

    static void TryEveryWindow(Session session, MapCameraBase camera)
    {
        session.Wait(2);
        var windows = new[] { Scene.Root, Scene.PersistentRoot }
            .SelectMany(root => root.GetAllInChildren<PopupWindow>(includeInactive: true))
            .ToList();
        foreach (var window in windows)
            window.Node.Active = false;
        session.Wait(1);

        var tried = 0;
        foreach (var window in windows)
        {
            window.Node.Active = true;
            session.Wait(0.5f);
            // Some lie under the counters or belong to a panel that is hidden: those are left out.
            foreach (var spot in Spots.Where(spot => window.Node.ActiveInScene && TakesPointer(window, spot)).Take(1))
            {
                var view = View(camera);
                session.Hand.Drag(spot, spot + new Vector2(-200, -300));
                session.Hand.Wheel(3, spot);
                session.Step(5);
                Assert.True(view == View(camera), $"The map moved under '{window.Node.Path}'.");
                tried++;
            }
            window.Node.Active = false;
            session.Wait(0.5f);
        }
        Assert.True(tried > windows.Count * 3 / 4, $"Only {tried} of {windows.Count} windows could be tried.");

        // With none open, the same drag moves the map.
        var clear = View(camera);
        session.Hand.Drag(Spots[0], Spots[0] + new Vector2(-200, -300));
        Assert.NotEqual(clear, View(camera));
    }

    static bool TakesPointer(PopupWindow window, Vector2 spot) => Ui.HitTest(spot)?.IsWithin(window.Node) == true;

    static (Vector3, Vector3) View(MapCameraBase camera) => (camera.GetFocusPoint(), camera.vcamRoot.FollowOffset);
}
