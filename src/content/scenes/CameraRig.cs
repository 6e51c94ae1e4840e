namespace Heartwood.Content;

/// <summary>A camera that opens on the whole scene and then rides along with the work.</summary>
public static class CameraRig
{
    /// <summary>Adds the real camera, which shows whichever view is live.</summary>
    public static Node AddBrain(Node root, float blendSeconds = 1)
    {
        var camera = root.AddChild("Camera");
        camera.Add(new Camera());
        camera.Add(new CameraBrain { BlendSeconds = blendSeconds });
        return camera;
    }

    /// <summary>The animator's trigger "DynamicMode" goes from the opening shot, which looks at the origin, to the riding view.</summary>
    public static Animator Build(Node root, Vector3 openingFrom, VirtualCamera riding, float blendSeconds)
    {
        AddBrain(root, blendSeconds);
        var rig = root.AddChild("Camera rig");
        rig.AddChild("Opening view", openingFrom)
            .Add(
                new VirtualCamera
                {
                    LookAt = rig,
                    LookOffset = Vector3.Up * 1.5f,
                    FieldOfView = riding.FieldOfView,
                }
            );
        var view = rig.AddChild(new Node("Riding view") { Active = false });
        view.Add(riding);
        return rig.Add(
            new Animator().State("Intro").State("DynamicMode", new Clip(0.02f).Event(0.01f, () => view.Active = true))
        );
    }
}
