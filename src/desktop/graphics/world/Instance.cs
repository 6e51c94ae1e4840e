namespace Heartwood.Desktop;

/// <summary>One appearance of a mesh.</summary>
readonly record struct Instance(Matrix4x4 Placement, Color Tint)
{
    public static Instance AsItIs => new(Matrix4x4.Identity, Color.White);

    public bool IsMirrored =>
        Vector3.Dot(Vector3.Cross(Placement.X.AsVector3(), Placement.Y.AsVector3()), Placement.Z.AsVector3()) < 0;

    /// <summary>The cofactors keep normals upright under uneven scale, and exist even when the scale is zero.</summary>
    public Matrix4x4 NormalMatrix
    {
        get
        {
            var (x, y, z) = (Placement.X.AsVector3(), Placement.Y.AsVector3(), Placement.Z.AsVector3());
            var cofactors = Matrix4x4.Create(
                new(Vector3.Cross(y, z), 0),
                new(Vector3.Cross(z, x), 0),
                new(Vector3.Cross(x, y), 0),
                Vector4.UnitW
            );
            return IsMirrored ? -cofactors : cofactors;
        }
    }
}
