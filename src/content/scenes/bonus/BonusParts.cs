namespace Heartwood.Content;

/// <summary>The camera and the screen of the two bonus levels.</summary>
static class BonusParts
{
    const float BannerSeconds = 1.6f;

    /// <summary>Adds a camera that the wheel zooms.</summary>
    /// <returns>The node that it follows and looks at.</returns>
    public static Node Camera(Node root, Vector3 focus, float pitch, float distance)
    {
        CameraRig.AddBrain(root);
        var axis = root.AddChild("Camera axis", focus);
        var view = root.AddChild("View")
            .Add(
                new VirtualCamera
                {
                    Follow = axis,
                    FollowOffset = new Vector3(0, Maths.Sin(pitch), -Maths.Cos(pitch)) * distance,
                    LookAt = axis,
                    FieldOfView = FellingCameras.FieldOfView,
                }
            );
        axis.Add(
            new BonusCameraZoom
            {
                View = view,
                ZoomSpeed = -0.75f,
                ZoomBoundsMinMax = (distance - 3, distance + 2),
            }
        );
        return axis;
    }

    /// <summary>A canvas that announces the level, and keeps a line of advice up.</summary>
    public static RectNode Screen(Node root, string advice)
    {
        var canvas = Canvas.OnScreen("Bonus screen", parent: root);
        LevelLabel.Build(canvas);
        canvas.HudHint(advice, Icons.MouseDrag);

        var banner = canvas.HudShout("Bonus level!").Node;
        banner.Active = true;
        root.AddChild("Banner timer")
            .Add(
                new Animator().State(
                    "announce",
                    new Clip(BannerSeconds).Event(BannerSeconds, () => banner.Active = false)
                )
            );
        return canvas;
    }
}
