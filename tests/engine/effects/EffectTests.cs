/*
 * Checks particle effects and trails by their particle counts, their meshes and the memory they
 * allocate. Particles made from Bit are alike and do not scatter, so counts and places can be
 * worked out from rate, life and speed. Meshes are asked for per camera, and the shared one looks
 * along z from 20 units back.
 */
namespace Heartwood.Engine.Tests;

public sealed class EffectTests : EngineTest
{
    /// <summary>
    /// The three corners coincide, so a particle adds one triangle but no size, and the bounds of a
    /// burst shrink to the point it has reached.
    /// </summary>
    static readonly ParticleStyle Bit = new()
    {
        Shape = new([default, default, default], [0, 1, 2]),
        Colors = [Color.White],
        Life = (1, 1),
        Speed = (2, 2),
        Spread = (0, 0),
    };

    readonly Camera camera;

    public EffectTests() => camera = Live(position: new(0, 0, -20)).Add(new Camera());

    [Fact]
    public void ABurstFliesInWorldSpaceAsOneMeshAndTidiesUp()
    {
        var node = Live();
        var effect = node.Add(
            new ParticleEffect
            {
                Styles = [Bit],
                Burst = 12,
                DestroyWhenDone = true,
            }
        );
        node.Position = new(5, 0, 0);
        Step();
        // The burst went off at x = 5 in the step before; moving the node back must not drag the
        // particles along.
        node.Position = Vector3.Zero;
        Step(29);

        var mesh = effect.MeshFor(camera);
        Assert.Equal(12, mesh?.TriangleCount);
        // Thirty steps make half a second, in which a speed of 2 carries the particles up by 1.
        AssertNear(new(5, 1, 0), mesh!.Bounds.Center);
        // Now the cloud is level with the camera and straight to its side, out of view, so no mesh
        // is built.
        camera.Node.Position = new(-5, 1, 0);
        Assert.Null(effect.MeshFor(camera));

        StepSeconds(0.6f);
        Assert.False(node.IsAlive());
    }

    [Fact]
    public void AStreamKeepsItsRateAndAllocatesNothingWhileItBuildsUp()
    {
        var effect = Live()
            .Add(
                new ParticleEffect
                {
                    Styles = [Bit],
                    Rate = 45,
                    Burst = 5,
                }
            );
        Step(3);
        effect.MeshFor(camera);
        Assert.InRange(effect.ParticleCount, 5, 10);

        Assert.Equal(0, Allocation.LeastBy(() => StepSeconds(0.7f)));
        // The measured runs add up to 2.1 s, longer than a life of 1 s, so the burst is gone and
        // 45 a second times one second remain.
        Assert.InRange(effect.ParticleCount, 44, 46);

        // Asked for once outside the measurement, so that storage for the grown cloud is not
        // counted against the runs below.
        effect.MeshFor(camera);
        Assert.Equal(
            0,
            Allocation.LeastBy(() =>
            {
                effect.MeshFor(camera);
                Step(10);
            })
        );

        effect.Stop();
        StepSeconds(0.5f);
        // No new ones come, and those in the younger half of their life are left: about 22 of 45.
        Assert.InRange(effect.ParticleCount, 20, 24);
    }

    [Fact]
    public void AnEffectMadeReadyAheadAllocatesNothingAsItAppearsAndBursts()
    {
        // As the dust of a landing is: built with what is to land, and shown in the frame in which it comes down.
        List<Node> landings = [Landing(), Landing(), Landing()];
        var shown = 0;

        Assert.Equal(
            0,
            Allocation.LeastBy(() =>
            {
                Scene.Root.AddChild(landings[shown++]);
                Step(2);
            })
        );
        Assert.All(landings, landing => Assert.Equal(12, landing.Require<ParticleEffect>().ParticleCount));

        // Each throws with dice of its own, so two that come down together are not alike.
        List<Node> together = [Scene.Root.AddChild(Landing()), Scene.Root.AddChild(Landing())];
        Step(2);
        var clouds = together.Select(landing => landing.Require<ParticleEffect>().MeshFor(camera)!.Bounds).ToList();
        Assert.NotEqual(clouds[0], clouds[1]);

        static Node Landing()
        {
            var node = new Node("Landing");
            node.Add(new ParticleEffect { Styles = [Bit with { Spread = (0, 60) }], Burst = 12 }).Reserve();
            return node;
        }
    }

    [Fact]
    public void ATrailFacesTheCameraAndForgetsItsOldEnd()
    {
        var trail = Live()
            .Add(
                new TrailRenderer
                {
                    Lifetime = 0.5f,
                    Width = 1,
                    WidthAlong = null,
                }
            );
        for (var i = 0; i < 60; i++)
        {
            trail.Node.Position += new Vector3(0.1f, 0, 0);
            Step();
        }

        // The trail moves 0.1 a step and keeps half a second, about 30 steps, so it is some 3
        // units long. Its width of 1 shows in y because it turns towards the camera.
        AssertNear(new(2.95f, 1, 0), trail.MeshFor(camera)!.Bounds.Size, 0.06f);
        StepSeconds(0.6f);
        Assert.Null(trail.MeshFor(camera));
    }
}
