namespace Heartwood.Game.Tests;

/// <summary>The felling scenes' camera rigs on their own.</summary>
public sealed class CameraRigTests : IDisposable
{
    readonly Runtime runtime = new(new());

    public void Dispose() => runtime.Dispose();

    /// <summary>The swinging rig sets only the yaw of what it turns, and keeps that within its bounds.</summary>
    [Fact]
    public void TheSwingingRigKeepsTheTiltOfWhatItTurns()
    {
        var pivot = Scene.Root.AddChild("Pivot");
        pivot.LocalEuler = new(10, 80, 0);
        var view = Scene.Root.AddChild("View").Add(new VirtualCamera());
        Scene.Root.Add(
            new CameraController
            {
                cam = view,
                CamAngBounds = (-50, 50),
                BaseAngleTarget = pivot,
            }
        );
        runtime.Step();

        Assert.Equal(10, pivot.LocalEuler.X, 0.01f);
        Assert.Equal(50, pivot.LocalEuler.Y, 0.01f);
    }

    /// <summary>The axes carry the drag of the frame in which the controller last ran, and nothing else writes them.</summary>
    [Fact]
    public void TheAxesAreTheSecondaryDragOfTheControllersLastFrame()
    {
        var controller = Scene.Root.Add(new SwipeController { Magnitude = 60 });
        runtime.Input.MovePointer(new(500, 900));
        runtime.Input.SetButton(PointerButton.Right, true);
        runtime.Step();
        runtime.Input.MovePointer(new(554, 900));
        runtime.Step();
        Assert.Equal(-54 / Screen.Width * 60, VirtualAxes.Horizontal, 0.001f);

        controller.Enabled = false;
        runtime.Step();
        Assert.Equal(-54 / Screen.Width * 60, VirtualAxes.Horizontal, 0.001f);
    }

    /// <summary>A backdrop is set when it wakes, out along the camera's view from the camera's place under its parent.</summary>
    [Fact]
    public void ABackdropIsSetOutAlongTheViewWhenItWakes()
    {
        var rig = Scene.Root.AddChild("Rig", new(5, 0, 0));
        var camera = rig.AddChild("Camera", new(0, 2, -10)).Add(new Camera());
        var backdrop = new Node("Backdrop");
        backdrop.Add(new BackgroundFitCamera { distanceToCamera = 40 });
        Scene.Root.AddChild(backdrop);

        Assert.Equal(new Vector3(0, 2, 30), backdrop.Position);
        Assert.Equal((Screen.Size / camera.ScaleAt(40)).WithZ(1), backdrop.LocalScale);
    }
}
