namespace Heartwood.Game;

/// <summary>Where an axe met the wood, and the unit direction in which it was going.</summary>
public readonly record struct StrikePoint(Vector3 Point, Vector3 Dir)
{
    const float NormalCameraDistance = 13;

    internal static Vector3 LineOfSight => Camera.Main?.Node.Forward ?? Vector3.Forward;

    /// <summary>A blow seen from afar bites deeper and shakes harder, so that it still shows.</summary>
    public float Strength(float weakest = 0.9f) =>
        Maths.Clamp(CameraDistance(Point) / NormalCameraDistance, weakest, 2.2f);

    /// <summary>The notch that this blow cuts, opening toward the side that it came from.</summary>
    /// <param name="tangent">The slope of each of its two faces.</param>
    public Wedge Notch(float depth, float tangent)
    {
        var up = Vector3.Cross(Dir, LineOfSight);
        if (up.Y < 0)
            up = -up;

        var apex = Point + Dir * depth;
        return new(Plane.Through(apex, up - Dir * tangent), Plane.Through(apex, up + Dir * tangent), Dir);
    }

    internal static float CameraDistance(Vector3 point) => Vector3.Distance(Camera.Main?.Node.Position ?? point, point);
}
