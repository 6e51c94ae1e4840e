namespace Heartwood.Game;

/// <summary>An authoring aid: lays a pattern's points out as markers that can be moved, and reads them back.</summary>
[Dormant("An aid for drawing lathe patterns, which the content writes as tables.")]
public sealed class TurningPictureSetter : Component
{
    public required PatternShape patternShape { get; init; }
    public required Func<Node> Marker { get; init; }

    public void DrawPicture()
    {
        Node.DestroyChildren();
        foreach (var point in patternShape.points)
            Scene.Spawn(Marker, Node).LocalPosition = point.OnGround();
    }

    public void Save() => patternShape.points = [.. Node.Children.Select(marker => marker.LocalPosition.XZ)];
}
