using Heartwood.Playtest;

namespace Heartwood.Game.Tests;

/// <summary>Those of the small behaviours that work something out.</summary>
public sealed class SceneBehaviourTests : IDisposable
{
    readonly Session session = Session.Studio(_ => { }, new());

    public SceneBehaviourTests() => session.Step(2);

    public void Dispose() => session.Dispose();

    [Fact]
    public void TheVolumeProbeCountsEveryScaleAboveItOnlyWhenItWakes()
    {
        session.Log.Expect("TEST VOLUME");
        var crate = Scene
            .Root.Place(new("Yard"), scale: 2)
            .Show(Models.Draw(b => b.Box(1, 2, 3, Color.White)), name: "Crate");

        crate.Add(new Test_Volume()).CalculateVolume();

        Assert.Equal(
            [$"TEST VOLUME {crate} : 600  :  48", $"TEST VOLUME {crate} : 75  :  6"],
            session.Log.Entries.Select(entry => entry.Message).Where(message => message.StartsWith("TEST"))
        );
    }

    [Theory]
    [InlineData(false, false, 200, 150, 1)]
    [InlineData(false, true, 200, 100, 1)]
    [InlineData(true, true, 100, 50, 2)]
    public void TheScalerFitsAParentOfAnotherSize(bool byScale, bool uniform, float width, float height, float scale)
    {
        var parent = Canvas.OnScreen("Screen", parent: Scene.Root).Area(800, 900);
        var piece = parent.Area(100, 50).AtCenter(10, 10);
        piece.Add(
            new ui_SmartScaler
            {
                MyTransform = piece,
                ParentTransform = parent,
                RefMySize = piece.Size,
                RefParentSize = new(400, 300),
                ScaleSizeHor = true,
                ScaleSizeVert = true,
                ScalePosVert = true,
                UseScaleInsteadSize = byScale,
                UniformScale = uniform,
            }
        );

        session.Step();

        Assert.Equal(
            (new(width, height), scale, new(10, 30)),
            (piece.Size, piece.LocalScale.Y, piece.AnchoredPosition)
        );
    }

    [Fact]
    public void AStandInIsPlacedAlongTheAxesOfWhatItReplaces()
    {
        var mesh = Models.Draw(b => b.Box(1, 1, 1, Color.White));
        var found = Scene.Root.Show(mesh, new(5, 0, 0), yaw: 90, scale: 2);

        Scene
            .Root.Add(
                new ObjectReplacer
                {
                    SeekMesh = mesh,
                    ObjectToReplaceWith = () => new("Stand-in"),
                    Offset = Vector3.Forward,
                    ScaleFactor = new(1, 3, 1),
                }
            )
            .Replace();

        var standIn = Scene.Root.Find("Stand-in")!;
        Assert.Equal((false, new(2, 6, 2)), (found.Active, standIn.LocalScale));
        Assert.InRange(Vector3.Distance(new(6, 0, 0), standIn.Position), 0, 0.001f);
    }
}
