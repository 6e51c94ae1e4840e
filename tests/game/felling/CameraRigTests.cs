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
}
