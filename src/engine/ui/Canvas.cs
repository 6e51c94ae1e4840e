namespace Heartwood.Engine;

/// <summary>
/// The root of a tree of rectangles: either a layer of the screen, or a billboard that faces the camera at its node's
/// place in the world. Billboards are drawn over the world, far ones first, and under every screen canvas.
/// </summary>
public sealed class Canvas : RectComponent
{
    /// <summary>Higher orders cover lower ones. Persistent canvases cover the scene's, whatever their order.</summary>
    public int SortingOrder { get; set; }

    public bool IsBillboard { get; init; }

    /// <summary>For a billboard: how long a canvas unit is in the world, or 0 to keep its size on the screen at any distance.</summary>
    public float WorldUnitsPerUnit { get; init; }

    /// <summary>For a billboard that shrinks with distance: the least and the most that it is magnified on the screen.</summary>
    public (float Min, float Max) ScaleLimits { get; init; } = (0, float.PositiveInfinity);

    /// <summary>The distance in front of the camera; 0 for a screen canvas.</summary>
    internal float Depth => IsBillboard && Camera.Main is { } camera ? camera.WorldToScreen(Node.Position).Z : 0;

    /// <summary>A rectangle that covers the screen, to hang a scene's interface on.</summary>
    public static RectNode OnScreen(string name, int order = 0, Node? parent = null)
    {
        var root = new RectNode(name, parent) { Pivot = Vector2.Zero, Size = Screen.Size };
        root.Add(new Canvas { SortingOrder = order });
        return root;
    }

    /// <summary>A rectangle that floats in the world. Its tap areas are not on the interface's layer.</summary>
    public static RectNode Billboard(
        string name,
        Vector2 size,
        Node? parent = null,
        float worldUnitsPerUnit = 0,
        (float Min, float Max)? scaleLimits = null
    )
    {
        var root = new RectNode(name, parent) { Size = size, Layer = Layer.Default };
        root.Add(
            new Canvas
            {
                IsBillboard = true,
                WorldUnitsPerUnit = worldUnitsPerUnit,
                ScaleLimits = scaleLimits ?? (0, float.PositiveInfinity),
            }
        );
        return root;
    }

    /// <summary>Takes a node's own space to the screen. It is all zeros for a billboard that the camera cannot see.</summary>
    internal static Matrix3x2 ToScreen(Node node)
    {
        if (node.Get<Canvas>() is { IsBillboard: true } billboard)
            return billboard.Project();
        return node.Parent is { } parent ? ToParent(node) * ToScreen(parent) : ToParent(node);
    }

    internal static Matrix3x2 ToParent(Node node)
    {
        var right = Vector3.Transform(Vector3.UnitX, node.LocalRotation) * node.LocalScale.X;
        var up = Vector3.Transform(Vector3.UnitY, node.LocalRotation) * node.LocalScale.Y;
        return new(right.X, right.Y, up.X, up.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }

    internal static bool IsDrawnWithParent(Node child) => child.Active && !child.Has<Canvas>();

    protected override void OnEnable() => Ui.System.Canvases.Add(this);

    protected override void OnDisable() => Ui.System.Canvases.Remove(this);

    Matrix3x2 Project()
    {
        if (Camera.Main is not { } camera || camera.WorldToScreen(Node.Position) is not { Z: > 0 } point)
            return default;

        var scale =
            WorldUnitsPerUnit > 0
                ? Math.Clamp(camera.ScaleAt(point.Z) * WorldUnitsPerUnit, ScaleLimits.Min, ScaleLimits.Max)
                : 1;
        return Matrix3x2.CreateScale(Node.LocalScale.XY * scale) * Matrix3x2.CreateTranslation(point.XY);
    }
}
