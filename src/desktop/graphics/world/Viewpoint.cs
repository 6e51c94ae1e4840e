namespace Heartwood.Desktop;

/// <summary>Where a pass looks from, and what it can see.</summary>
/// <param name="Eye">A point (w = 1) or, for the sun, the direction in which it lies (w = 0).</param>
readonly record struct Viewpoint(Matrix4x4 ToClip, Vector4 Eye)
{
    public static Viewpoint Of(Camera camera) => new(camera.View * camera.Projection, new(camera.Node.Position, 1));

    /// <summary>The same viewpoint in a mesh's own space. A mesh that is scaled flat has none, and gets a zero eye.</summary>
    public Viewpoint Within(in Matrix4x4 placement) =>
        new(
            placement * ToClip,
            Matrix4x4.Invert(placement, out var inverse) ? Vector4.Transform(Eye, inverse) : default
        );

    /// <summary>The viewpoint for a material: a zero eye is behind no face.</summary>
    public Viewpoint For(Material material) => material.DoubleSided ? this with { Eye = default } : this;

    public static Vector4 PlaneOf(Vector3 a, Vector3 b, Vector3 c)
    {
        var normal = Vector3.Cross(b - a, c - a);
        return new(normal, -Vector3.Dot(normal, a));
    }

    public bool IsBehind(Vector4 plane) => Vector4.Dot(plane, Eye) < 0;
}
