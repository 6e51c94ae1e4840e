namespace Heartwood.Game;

/// <summary>Shows a pointer at the screen's edge toward an object that is out of view.</summary>
[Dormant("Nothing that the player must find is ever out of view.")]
public sealed class ui_WorldOffscreenPointer : Component
{
    public required Node PointedObject { get; init; }

    /// <summary>Without one, the rectangle tagged <see cref="Tags.OffscreenPointerCanvas"/> is used.</summary>
    public RectNode? PointerParent { get; set; }

    /// <summary>Anchored at the bottom left and pointing down; it is turned toward the object.</summary>
    public required Func<RectNode> PointerTemplate { get; init; }
    public RectNode? Pointer { get; private set; }

    protected override void OnStart()
    {
        PointerParent ??= Tagged(Scene.Root);
        if (PointerParent is not null)
            Pointer = Scene.Spawn(PointerTemplate, PointerParent);
    }

    /// <summary>The first shown rectangle of the tag, depth first.</summary>
    static RectNode? Tagged(Node node)
    {
        if (node is RectNode { Tag: Tags.OffscreenPointerCanvas } rect)
            return rect;

        foreach (var child in node.Children)
            if (child.Active && Tagged(child) is { } found)
                return found;
        return null;
    }

    protected override void OnUpdate()
    {
        if (!Pointer.IsAlive() || PointerParent is null)
            return;

        var seen =
            PointedObject.ActiveInScene && Camera.Main is { } camera
                ? camera.WorldToScreen(PointedObject.Position).XY
                : Screen.Center;
        var edge = Vector2.Clamp(seen, Vector2.Zero, Screen.Size);
        var inward = edge - seen;
        Pointer.Active = inward != Vector2.Zero;
        Pointer.AnchoredPosition = edge / Screen.Size * PointerParent.Size;
        Pointer.Angle = MathF.Atan2(-inward.X, inward.Y) * Maths.RadToDeg;
    }

    protected override void OnDisable() => Pointer.OrNull()?.Active = false;
}
