namespace Heartwood.Desktop;

/// <summary>One appearance of a mesh, laid out as the shaders read it.</summary>
readonly record struct Instance(Matrix4x4 Placement, Color Tint)
{
    public static Instance AsItIs => new(Matrix4x4.Identity, Color.White);

    public bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(Placement.X.AsVector3(), Placement.Y.AsVector3()), Placement.Z.AsVector3()) < 0;
}
