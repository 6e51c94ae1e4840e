/*
 * Sets up the camera of a felling scene and the controller that moves it. Add puts the brain and
 * the swipe handling on one node, hangs a rig at the foot of the tree with a look point above it,
 * and hands both to the method for the chosen view. That method makes its virtual cameras through
 * View, which gives them a common lens and damping, and wires them to a controller on the rig.
 */
namespace Heartwood.Content;

/// <summary>The camera rigs of felling scenes. Each opens looking toward +z.</summary>
public static class FellingCameras
{
    /// <summary>The turn of an orbit for a drag across the whole screen.</summary>
    public const float DegreesPerScreen = 200;
    public const float FieldOfView = 64;

    const float LookHeight = 2.8f;
    const float Pitch = 14;

    /// <summary>Enough to fell in any direction, while the camera keeps out of the buildings in the background.</summary>
    const float WidestTurn = 105;

    /// <summary>Adds the camera, its rig and the mouse's steering.</summary>
    /// <param name="foot">Of the tree to look at.</param>
    public static void Add(Node root, FellingView view, Vector3 foot, float distance)
    {
        var camera = CameraRig.AddBrain(root, blendSeconds: 1.2f);
        camera.Add(new SwipeController { Magnitude = Time.FramesPerSecond, layersForLoot = Layers.Loot });

        var rig = root.AddChild("Camera rig", foot);
        var look = rig.AddChild("Tree look point", Vector3.Up * LookHeight);
        // Backs away from the look point by the distance, 14 degrees above level: a distance of 10
        // gives about (0, 2.42, -9.70). The negative z is what makes the view open toward +z.
        var offset = new Vector3(0, Maths.Sin(Pitch), -Maths.Cos(Pitch)) * distance;
        if (view == FellingView.Orbit)
            Orbit(rig, look, distance);
        else if (view == FellingView.Swing)
            Swing(rig, look, offset);
        else
            Flyover(rig, look, offset);
    }

    static VirtualCamera View(Node rig, string name, Node follow, Node lookAt, Vector3 offset = default) =>
        rig.AddChild(name)
            .Add(
                new VirtualCamera
                {
                    Follow = follow,
                    FollowOffset = offset,
                    LookAt = lookAt,
                    FieldOfView = FieldOfView,
                    Damping = 0.08f,
                }
            );

    static void Orbit(Node rig, Node look, float distance)
    {
        // The yaw of 90 turns the arm's +x toward the rig's -z, and the roll below lifts it by
        // Pitch, so the point starts where offset would put it. The yaw sits on a parent so that
        // the axis itself starts at 0, midway between the horizontal limits.
        var axis = rig.Place(new Node("Opening heading"), look.LocalPosition, yaw: 90).AddChild("Axis");
        axis.LocalEuler = new(0, 0, Pitch);
        var point = axis.AddChild("Point", Vector3.Right * distance);
        // A second node in the same place as look, so that the gaze can shift while the tree's own
        // look point stays.
        var glance = rig.AddChild("Look point", look.LocalPosition);
        rig.Add(
            new CamSystem
            {
                GameView = View(rig, "Game view", point, glance).Node,
                CamAxis = axis,
                CamPoint = point,
                DynamicLookPoint = glance,
                TreeLookPoint = look,
                HorizontalAngleLimits = (-WidestTurn, WidestTurn),
                VerticalAngleLimit = (8, 42),
                CamSpeed = new(DegreesPerScreen, 90),
                LookAtDuration = 4,
                LookAtSpeed = 1.1f,
                ZoomLimits = (8, 15),
                ZoomSpeed = -45,
                EnableSlicerOnGameCam = false,
            }
        );
    }

    static void Swing(Node rig, Node look, Vector3 offset)
    {
        // The pivot already carries the height of the offset, and the controller gets the rest as
        // BaseCamDist, which is negative because the camera stands behind. View therefore gets no
        // offset, or the distance would be set twice.
        var pivot = look.AddChild("Pivot", Vector3.Up * offset.Y);
        rig.Add(
            new CameraController
            {
                cam = View(rig, "Game view", pivot, look),
                BaseAngleTarget = pivot,
                BaseCamDist = offset.Z,
                CamAngBounds = (-50, 50),
                rotationSpd = DegreesPerScreen,
            }
        );
    }

    static void Flyover(Node rig, Node look, Vector3 offset)
    {
        // The states below must bear the controller's own names, since it is handed this animator
        // to work with.
        const string Opening = CameraController_2.StartMode,
            Playing = CameraController_2.DynamicMode;
        var ground = rig.AddChild("Start look point", Vector3.Up * 2);
        // Never switched off here, so it is there to take over whenever the start view is
        // disabled.
        View(rig, "Dynamic view", look, look, offset);
        var vcam_StartView = View(rig, "Start view", rig, ground, new(0, 7.5f, -17));
        // Lets the start view win while both are enabled. The animator then only has to switch
        // this one camera on or off, and the brain blends between the two over 1.2 seconds.
        vcam_StartView.Priority = 1;
        var views = new Animator()
            .State(Opening, new Clip(1).Code(_ => vcam_StartView.Enabled = true))
            .State(Playing, new Clip(1).Code(_ => vcam_StartView.Enabled = false));
        rig.Add(
            new CameraController_2
            {
                statesAnimator = rig.Add(views),
                startLookPoint = ground,
                dynamicLookPoint = look,
            }
        );
    }
}
