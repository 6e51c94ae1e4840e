/*
 * Gives its hull two points, the centres of the rounded ends, and a radius as padding.
 */
namespace Heartwood.Engine;

/// <summary>A cylinder with rounded ends.</summary>
public sealed class CapsuleCollider : Collider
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

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    /// <summary>The direction of its length, in the node's space.</summary>
    public Vector3 Axis
    {
        get;
        set => Reshape(ref field, value.Normalized);
    } = Vector3.UnitY;

    internal override void Describe(Hull hull, in Matrix4x4 placement)
    {
        // By default 2 / 2 - 0.5 puts each point 0.5 from the centre. A height under twice the
        // radius gives 0, which leaves a ball.
        var reach = Axis * MathF.Max(Height / 2 - Radius, 0);
        var across = Axis.Perpendicular;
        // The larger crosswise scale pads all round; scale along the axis only moves the points.
        var stretch = MathF.Max(Stretch(across, placement), Stretch(Vector3.Cross(Axis, across), placement));
        hull.Set([Center - reach, Center + reach], placement, Radius * stretch);
    }
}
