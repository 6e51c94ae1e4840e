namespace Heartwood.Desktop;

/// <summary>The space that a projection with depths from 0 to 1 can see.</summary>
readonly struct Frustum
{
    readonly Vector4 left,
        right,
        bottom,
        top,
        far;

    /// <remarks>It has no near side: a view's sides meet at the eye anyway, and shadows are cast from any distance.</remarks>
    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
        far = columns.W - columns.Z;
    }

    /// <summary>Errs towards yes, near the corners.</summary>
    public bool Sees(in Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var extents = new Vector4(bounds.Extents, 0);
        return Reaches(left) && Reaches(right) && Reaches(bottom) && Reaches(top) && Reaches(far);

        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extents) >= 0;
    }
}
