namespace Heartwood.Game;

/// <summary>Works out the gentlest lob from a launch point to a target at height 0, and marks its first second.</summary>
public sealed class BallisticCurve : Component
{
    const float Gravity = 9.81f;

    /// <summary>The throw could reach this much further, so that there is always an angle that hits.</summary>
    const float SpareReach = 0.15f;

    readonly List<Node> points = [];
    Vector3 startPositionAim;
    Quaternion startCurveRotation;

    public required Node start { get; init; }

    /// <summary>A child, so that turning the curve carries it along.</summary>
    public required Node target { get; init; }
    public required Func<Node> pointTemplate { get; init; }
    public required Node pointsParent { get; init; }
    public int countPoints
    {
        get;
        init => field = Math.Max(value, 2);
    } = 10;
    public float speed { get; private set; } = 5;

    public void UpdateCurve()
    {
        var way = (target.Position - start.Position).Flat;
        var (reach, height) = (way.Length(), start.Position.Y);
        var squared = Gravity * (float.Hypot(reach + SpareReach, height) - height);
        var spare = MathF.Sqrt(squared * squared - Gravity * (Gravity * reach * reach - 2 * height * squared));
        var (sin, cos) = MathF.SinCos(MathF.Atan2(squared + spare, Gravity * reach));

        speed = MathF.Sqrt(squared);
        var velocity = (way.Normalized * cos + Vector3.Up * sin) * speed;
        for (var i = 0; i < points.Count; i++)
        {
            var seconds = (float)i / points.Count;
            points[i].Position = start.Position + velocity * seconds + Vector3.Down * (Gravity / 2 * seconds * seconds);
        }
    }

    /// <summary>The launch velocity, along the first marked stretch.</summary>
    public Vector3 GetVector() => (points[1].Position - points[0].Position).Normalized * speed;

    /// <summary>The target goes back first, so a turned curve carries it along as it turns back.</summary>
    public void ResetAim()
    {
        target.Position = startPositionAim;
        Node.Rotation = startCurveRotation;
        UpdateCurve();
    }

    protected override void OnWake()
    {
        (startPositionAim, startCurveRotation) = (target.Position, Node.Rotation);
        for (var i = 0; i < countPoints; i++)
            points.Add(Scene.Spawn(pointTemplate, pointsParent));
    }

    protected override void OnStart()
    {
        SL_LevelManager.Instance?.curve = this;
        UpdateCurve();
        Node.Active = false;
    }
}
