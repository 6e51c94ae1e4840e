/*
 * Compares by value, which lets RunRecord and KeptRuns tell whether a drawable would merge into
 * the same faces again.
 */
namespace Heartwood.Desktop;

/// <summary>All that a drawable's merged faces depend on.</summary>
readonly record struct MergedPart(Mesh Mesh, int Version, Instance Instance, Vector4 Eye)
{
    public MergedPart(in Drawable drawable, in Viewpoint view)
        : this(drawable.Mesh, drawable.Mesh.Version, drawable.Instance, view.For(drawable.Material).Eye) { }

    /// <summary>
    /// Parts that differ only in version, tint, rotation or eye share a hash; equality still tells
    /// them apart.
    /// </summary>
    public override int GetHashCode() =>
        HashCode.Combine(Mesh, Instance.Placement.M41, Instance.Placement.M42, Instance.Placement.M43);
}
