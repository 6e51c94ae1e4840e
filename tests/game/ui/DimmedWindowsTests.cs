using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>
/// Every window that dims the screen takes the pointer: a press, a drag or a turn of the wheel on it reaches neither the
/// camera under it nor a part of the scene that reads the input with no thought of windows. Once it is closed, they do.
/// </summary>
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
        TryEveryWindow(Player, () => View(Map.mapCamera));
    }

    [Fact]
    public void NoWindowOverTheMapOfStatesLetsThePointerThrough()
    {
        using var session = Staged(GlobalMap.SceneName);
        var camera = Scene.Find<GlobalMapCamera>()!;
        TryEveryWindow(session, () => View(camera));
    }

    [Fact]
    public void NoWindowOverAFellingSceneLetsThePointerThrough()
    {
        using var session = Staged("Summer_LookAround");
        var rig = session.WaitFor<CamSystem>();
        TryEveryWindow(session, () => (rig.CamAxis.LocalEuler, Vector3.UnitX * rig.CurrentZoom));
    }

    [Theory]
    [InlineData("SwipeBonus_Summer")]
    [InlineData("PathBonus_Summer")]
    public void NoWindowOverABonusLevelLetsThePointerThrough(string name)
    {
        using var session = Staged(name);
        var zoom = session.WaitFor<BonusCameraZoom>();
        TryEveryWindow(session, () => (zoom.View.FollowOffset, Vector3.Zero));
    }

    static Session Staged(string name)
    {
        var entry = Catalogue.Named(name);
        var session = entry.Launch(new());
        entry.Stage(session);
        return session;
    }

    static void TryEveryWindow(Session session, Func<(Vector3, Vector3)> view)
    {
        session.Wait(2);
        var plant = Scene.Root.AddChild("Plant").Add(new Witness());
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
                var before = view();
                plant.Seen = default;
                Gestures(session, spot);
                Assert.True(before == view(), $"The view moved under '{window.Node.Path}'.");
                Assert.True(plant.Seen == default, $"'{plant.Seen}' came through '{window.Node.Path}'.");
                tried++;
            }
            window.Node.Active = false;
            session.Wait(0.5f);
        }
        Assert.True(tried > windows.Count * 3 / 4, $"Only {tried} of {windows.Count} windows could be tried.");

        // With none open, the same gestures move the view, and the plant sees them.
        var clear = view();
        Gestures(session, Spots[0]);
        Assert.NotEqual(clear, view());
        Assert.Equal((2, 2, true, 2), (plant.Seen.Presses, plant.Seen.Releases, plant.Seen.Moved, plant.Seen.Fingers));
        Assert.NotEqual(0, plant.Seen.Wheel);
    }

    /// <summary>A pinch, a drag with each button and a turn of the wheel.</summary>
    static void Gestures(Session session, Vector2 spot)
    {
        var (input, way) = (session.Runtime.Input, new Vector2(-200, -300));
        input.PressFinger(1, spot);
        input.PressFinger(2, spot);
        session.Step();
        input.MoveFinger(2, spot + way);
        session.Step(3);
        input.LiftFinger(1);
        input.LiftFinger(2);
        session.Hand.Drag(spot, spot + way);
        session.Hand.Press(spot, PointerButton.Right);
        session.Hand.MoveTo(spot + way, 0.3f);
        session.Hand.Release();
        session.Hand.Wheel(-3, spot);
        session.Step(5);
    }

    static bool TakesPointer(PopupWindow window, Vector2 spot) => Ui.HitTest(spot)?.IsWithin(window.Node) == true;

    static (Vector3, Vector3) View(MapCameraBase camera) => (camera.GetFocusPoint(), camera.vcamRoot.FollowOffset);

    /// <summary>What a part of the scene that reads the input directly has seen of the pointer.</summary>
    /// <param name="Fingers">The most that were down at once.</param>
    readonly record struct Seen(int Presses, int Releases, bool Moved, float Wheel, int Fingers);

    sealed class Witness : Component
    {
        public Seen Seen { get; set; }

        protected override void OnUpdate()
        {
            int Count(Func<PointerButton, bool> happened) =>
                (happened(PointerButton.Left) ? 1 : 0) + (happened(PointerButton.Right) ? 1 : 0);

            var held = Input.IsHeld() || Input.IsHeld(PointerButton.Right);
            Seen = new(
                Seen.Presses + Count(button => Input.WasPressed(button)),
                Seen.Releases + Count(button => Input.WasReleased(button)),
                Seen.Moved || (held && Input.PointerDelta != Vector2.Zero),
                Seen.Wheel + Input.Wheel,
                Math.Max(Seen.Fingers, Input.Fingers.Count)
            );
        }
    }
}
