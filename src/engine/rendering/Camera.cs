namespace Heartwood.Engine;

/// <summary>A perspective view along its node's z axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera that the scene is seen through: the first active one.</summary>
    public static Camera? Main => Scene.Find<Camera>();

    /// <summary>From the bottom edge of the screen to the top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;

    public Matrix4x4 View => Matrix4x4.CreateLookToLeftHanded(Node.Position, Node.Forward, Node.Up);

    /// <summary>Maps depth to 0..1.</summary>
    public Matrix4x4 Projection =>
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Screen.Aspect, Near, Far);

    /// <summary>The distance from the eye, in canvas units, at which the screen would fill the view.</summary>
    float FocalLength => Screen.Height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

    /// <summary>The ray through a point of the screen, starting on the near plane.</summary>
    public Ray ScreenToRay(Vector2 point) => new(ScreenToWorld(point, Near), Node.Rotation * Sight(point));

    /// <summary>The world point behind a point of the screen, at a depth measured along the view.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float depth) => Node.Position + Node.Rotation * (Sight(point) * depth);

    /// <summary>Canvas units in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Node.Rotation.Inverted * (point - Node.Position);
        var offset = seen.Z == 0 ? Vector2.Zero : seen.XY * FocalLength / seen.Z;
        return new(Screen.Center + offset, seen.Z);
    }

    /// <summary>Whether any part of a ball could show in the picture.</summary>
    public bool MightSee(Vector3 center, float radius)
    {
        var seen = Node.Rotation.Inverted * (center - Node.Position);
        var slope = new Vector2(Screen.Aspect, 1) * MathF.Tan(FieldOfView / 2 * Maths.DegToRad);

        // How far the ball lies outside the side planes, each measured along its own normal.
        var outside = (Vector2.Abs(seen.XY) - seen.Z * slope) / Vector2.SquareRoot(Vector2.One + slope * slope);
        return seen.Z + radius > Near && seen.Z - radius < Far && Vector2.LessThanAll(outside, new(radius));
    }

    /// <summary>How many canvas units one world unit covers at a depth.</summary>
    public float ScaleAt(float depth) => FocalLength / depth;

    Vector3 Sight(Vector2 point) => new((point - Screen.Center) / FocalLength, 1);
}
