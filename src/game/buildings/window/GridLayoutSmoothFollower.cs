namespace Heartwood.Game;

/// <summary>Slides in from the right each time it is shown, toward a stand-in that a layout places.</summary>
public sealed class GridLayoutSmoothFollower : Component
{
    const float StartInScreenWidths = 1.05f;

    public required Node targetObject { get; init; }

    /// <summary>Canvas units a second.</summary>
    public float speed { get; init; } = 600;

    protected override void OnEnable()
    {
        targetObject.Active = true;
        Node.Position = targetObject.Position + Vector3.UnitX * (StartInScreenWidths * Screen.Width);
    }

    protected override void OnUpdate() =>
        Node.Position = Vector3.MoveTowards(Node.Position, targetObject.Position, speed * Time.Delta);

    protected override void OnDisable() => targetObject.OrNull()?.Active = false;
}
