/*
 * Runs a one-node scene in a real runtime to check that scrolling a texture moves only the
 * renderer's own material. The scene's builder hands the renderer out through a captured variable,
 * the test steps two seconds of frames, and the shared material and the mesh are then checked for
 * changes.
 */
namespace Heartwood.Game.Tests;

public sealed class PropTests
{
    static readonly Material Shared = new() { Texture = new Texture(1, 1) };

    static readonly Mesh Strip = new(
        [
            new(Vector3.Zero, Vector3.Up, Color.White),
            new(Vector3.Right, Vector3.Up, Color.White, new(1, 0)),
            new(Vector3.Forward, Vector3.Up, Color.White, new(0, 1)),
        ],
        [0, 1, 2]
    );

    [Fact]
    public void AScrollerSlidesItsOwnCopyOfTheMaterialAndLeavesTheMeshAndTheSharedMaterialAlone()
    {
        MeshRenderer? look = null;
        using var runtime = new Runtime(
            new()
            {
                Scenes = new Dictionary<string, Action<Node>>
                {
                    ["Yard"] = root =>
                    {
                        var track = root.AddChild("Track");
                        look = track.Add(new MeshRenderer { Mesh = Strip, Material = Shared });
                        track.Add(new MeshRotator { mesh = look, rotationSpd = new(0, 0.5f) });
                    },
                },
            }
        );
        _ = Scene.Load("Yard");
        runtime.Step();
        // Taken after one frame, so whatever that frame already scrolled is left out of the
        // distance.
        var start = look!.Material.TextureOffset;

        for (var frame = 0; frame < 2 * Time.FramesPerSecond; frame++)
            runtime.Step();

        // Two seconds at 0.5 a second make 1 along Y; the tolerance absorbs the rounding of many
        // small additions.
        Assert.Equal(1, look.Material.TextureOffset.Y - start.Y, 0.001f);
        Assert.Equal(0, look.Material.TextureOffset.X);
        Assert.NotSame(Shared, look.Material);
        Assert.Equal((Vector2.Zero, Shared.Texture), (Shared.TextureOffset, look.Material.Texture));
        Assert.Same(Strip, look.Mesh);
        Assert.Equal(1, Strip.Version);
    }
}
