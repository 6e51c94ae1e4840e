namespace Heartwood.Content;

/// <summary>
/// Saws up and topples a trunk in a launch that nobody sees, while the loading screen is up. Much of the physics library
/// cannot be compiled ahead, and compiling it on first use would make the player's first tree stutter.
/// </summary>
static class Rehearsal
{
    const int Cuts = 6;
    const int FramesPerCut = 15;

    static readonly Lazy<Task> Once = new(() => Task.Run(Play));

    /// <summary>Starts it in the background, unless this process has had one.</summary>
    public static void Begin() => _ = Once.Value;

    static void Play()
    {
        using var runtime = new Runtime(new());
        Scene.Spawn(Ground);
        var trunk = Scene.Spawn(Trunk).Require<Sliceable>();
        for (var cut = Cuts; cut > 0; cut--)
        {
            trunk.Slice(new(new(0.4f, 1, 0), -cut));
            for (var frame = 0; frame < FramesPerCut; frame++)
                runtime.Step();
        }
    }

    static Node Ground()
    {
        var ground = new Node("Ground");
        ground.Add(new BoxCollider { Center = Vector3.Down, Size = new(20, 2, 20) });
        return ground;
    }

    static Node Trunk()
    {
        var mesh = Trees.Trunk(Species.Pine, radius: 0.4f, height: Cuts + 1);
        var trunk = mesh.ToNode();
        trunk.Add(new MeshCollider { Mesh = mesh });
        trunk.Add(new Rigidbody { Continuous = true });
        trunk.Add(new Sliceable());
        return trunk;
    }
}
