/*
 * Makes the props with animated figures. Bystander wraps a person in one capsule that the tree can
 * hit and hands RagdollEnabler five limbs, which Limb has prepared but left kinematic.
 * CagedRaccoon puts a captive behind breakable bars and gives it an animator, a place to run to
 * and a camera of its own; the bars receive the captive through Breakable, which links the hit to
 * the escape.
 */
namespace Heartwood.Content;

public sealed partial record Prop
{
    const float RaccoonScale = 1.25f;
    const float RaccoonSpeed = 2.4f;

    public static Prop Bystander(float x, float z) =>
        new(site =>
        {
            // The yaws are 40 degrees either side of 180, so figures on the left and right face in
            // mirrored directions.
            var plot = Hazard(site, "Bystander", x, z, new(0.9f, 1.9f, 0.9f), x < 0 ? 140 : 220);
            var figure = new Figure(site.Dice.Pick(Outfit.Bystanders));
            var person = plot.AddChild(figure.Root);
            var hips = Limb(figure.Hips, new(0, 0.35f, 0), new(0.5f, 0.9f, 0.35f));
            // Centres the box half a length below the joint, so a 0.6 arm reaches from 0 to -0.6.
            // The hips must exist first, as every other limb is joined to them.
            Rigidbody Hung(Node joint, float length) =>
                Limb(joint, Vector3.Down * length / 2, new(0.18f, length, 0.18f), hips);
            person.Add(
                new RagdollEnabler
                {
                    anim = figure.Animate(site.Dice.Chance(0.3f) ? "cheer" : "idle"),
                    col = person.Add(
                        new CapsuleCollider
                        {
                            Center = Vector3.Up,
                            Radius = 0.55f,
                            Height = 2,
                            Touches = Layers.Tree,
                        }
                    ),
                    limbs =
                    [
                        hips,
                        Hung(figure.LeftArm.Upper, 0.6f),
                        Hung(figure.RightArm.Upper, 0.6f),
                        Hung(figure.LeftLeg.Upper, 0.7f),
                        Hung(figure.RightLeg.Upper, 0.7f),
                    ],
                }
            );
        });

    /// <summary>A raccoon that a fall into the golden lane sets free.</summary>
    public static Prop CagedRaccoon(float x, float z) =>
        new(site =>
        {
            var plot = Hazard(site, "Cage", x, z, new(1.6f, 1.5f, 2), x < 0 ? 140 : 220);
            var cage = plot.Show(PropModels.Cage, name: "Bars");
            var runner = plot.AddChild("Captive");
            var raccoon = new Raccoon();
            var pelvis = runner.Place(raccoon.Root, scale: RaccoonScale);
            pelvis.Layer = Layers.Debris;
            pelvis.Add(new BoxCollider { Center = Vector3.Up * 0.3f, Size = new(0.45f, 0.6f, 0.8f) });
            var body = pelvis.Add(new Rigidbody { Mass = 5 });
            // The clip only moves the legs, so this code carries the runner forward each frame. It
            // moves the runner and not the pelvis, which follows as its child.
            var gallop = raccoon.Run().Code(_ => runner.Position += runner.Forward * RaccoonSpeed * Time.Delta);
            // Inactive until the escape, and so is its sound. For a cage at 2.9, 0.3 the camera
            // stands at 0.87, 5.5, -10.7, and the raccoon runs to 1.16, 0, -4.7. That is about 5.3
            // away, or 2.2 seconds at RaccoonSpeed, well within the 7.5 passed to Linger.
            var view = site.Root.AddChild(
                new Node("Raccoon view") { Active = false, LocalPosition = new(x * 0.3f, 5.5f, z - 11) }
            );

            view.Add(new SoundOnEnable { Soundname = "props:squeak" });

            var captive = runner.Add(
                new OnDefeatedRaccon
                {
                    holders = [cage],
                    main_rb = [body],
                    mainRb = body,
                    pelvis_transform = pelvis,
                    target_point = site.Root.AddChild("Freedom", new(x * 0.4f, 0, z - 5)),
                    rAnim = runner.Add(
                        new Animator()
                            .State("idle", raccoon.Idle())
                            .State(OnDefeatedRaccon.WalkState, gallop)
                            .On(OnDefeatedRaccon.ArrivalTrigger, "idle")
                    ),
                    virtualCamera = view.Add(
                        new VirtualCamera
                        {
                            FieldOfView = 50,
                            LookOffset = Vector3.Up,
                            Priority = 2,
                        }
                    ),
                }
            );
            captive.SaveBonesData();
            site.Captive = captive;
            site.Linger(7.5f);
            // Claims the escape path as well as the cage, from the plot to the target.
            site.Take(plot.LocalPosition, captive.target_point.LocalPosition, 0.6f);

            // Must come before the next lines: it adds the collider that they fetch, limit to the
            // tree and pass to the timer.
            Breakable(cage, captive: captive);
            var bars = cage.Require<Collider>();
            bars.Touches = Layers.Tree;
            cage.Add(new EnableRigidbOnTimer { col = bars });
        });

    /// <summary>A part of a rag doll, which meets the ground and neither the tree nor the other parts.</summary>
    static Rigidbody Limb(Node node, Vector3 center, Vector3 size, Rigidbody? hangsFrom = null)
    {
        node.Layer = Layers.Debris;
        node.Add(
            new BoxCollider
            {
                Center = center,
                Size = size,
                Touches = Layer.Default,
            }
        );
        // The hips pass no parent and become the root, without a joint and with a mass of 30
        // against 6 for each limb. The joints start disabled and the bodies kinematic, so that the
        // animation can pose the figure until the rag doll takes over.
        if (hangsFrom is not null)
            node.Add(
                new Joint
                {
                    Kind = JointKind.Ball,
                    ConnectedBody = hangsFrom,
                    Limit = 80,
                    Enabled = false,
                }
            );
        return node.Add(
            new Rigidbody
            {
                IsKinematic = true,
                Mass = hangsFrom is null ? 30 : 6,
                AngularDrag = 1,
            }
        );
    }
}
