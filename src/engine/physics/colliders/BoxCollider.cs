namespace Heartwood.Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>A collider that fills a box given in the node's space, such as a mesh's bounds.</summary>
    public static BoxCollider Filling(Bounds box, bool isTrigger = false) =>
        new()
        {
            Center = box.Center,
            Size = box.Size,
            IsTrigger = isTrigger,
        };

    internal override void Describe(Hull hull, in Matrix4x4 placement)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = Center + Size * (new Vector3(i & 1, i >> 1 & 1, i >> 2) - new Vector3(0.5f));
        hull.Set(corners, placement);
    }
}
