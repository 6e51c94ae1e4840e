namespace Heartwood.Content;

/// <summary>The chainsaw that follows a drawn path, its bar flat and pointing away from the player.</summary>
public static class FlyingSaw
{
    const float ModelScale = 1.7f;

    /// <summary>The bar is held this far askew, so that the engine doesn't hide the cut.</summary>
    const float Skew = 48;

    /// <summary>The place on the bar that does the cutting.</summary>
    static readonly Vector3 Bite = new(0, 0, 1.02f);

    /// <summary>Adds the model, the sounds and the pass to the node that is to be flown.</summary>
    public static (ToolModel Model, SawPass Pass) Build(Node flyer, bool cutsOnApproach = true)
    {
        var root = flyer.AddChild("Chainsaw");
        var saw = root.AddChild("Saw");
        var shake = saw.AddChild("Shake");
        shake.LocalScale = new(ModelScale);
        var skin = shake.AddChild("Skin", -Bite).Show(Tools.Chainsaw());
        var animator = saw.Add(new Animator().State("idle", Judder(shake, 0.006f)).State("hit", Judder(shake, 0.016f)));

        var spout = root.AddChild("Sawdust", Vector3.Back * 0.25f);
        spout.LocalEuler = new(-75, 0, 0);

        var pass = flyer.Add(
            new SawPass
            {
                animator = animator,
                CutsOnApproach = cutsOnApproach,
                leftRotation = Pose(root, yaw: -90 + Skew),
                rightRotation = Pose(root, yaw: 90 + Skew),
                sawEffect = spout.Add(Effects.Sawdust(1.15f).Waiting()),
                sounds = new(Sound("start"), Sound("rest", loop: true), Sound("working", loop: true), Sound("end")),
            }
        );
        return (new(root, animator, skin), pass);

        AudioSource Sound(string name, bool loop = false) => root.Add(SoundRig.Source($"chainsaw:{name}", loop));
    }

    static Node Pose(Node root, float yaw) => root.AddChild(new Node("Pose") { LocalEuler = new(0, yaw, -90) });

    static Clip Judder(Node node, float reach) =>
        new Clip(0.1f, loop: true).Move(
            node,
            (0, default),
            (0.03f, new(reach / 2, reach, reach)),
            (0.07f, new(-reach / 2, 0, -reach)),
            (0.1f, default)
        );
}
