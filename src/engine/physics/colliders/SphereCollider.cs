namespace Heartwood.Engine;

/// <summary>A ball. Under an uneven scale it stays round and takes the largest factor.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    internal override void Describe(Hull hull, in Matrix4x4 placement)
    {
        var stretch = MathF.Max(
            Stretch(Vector3.UnitX, placement),
            MathF.Max(Stretch(Vector3.UnitY, placement), Stretch(Vector3.UnitZ, placement))
        );
        hull.Set([Center], placement, Radius * stretch);
    }
}
