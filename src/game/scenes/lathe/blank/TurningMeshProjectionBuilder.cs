namespace Heartwood.Game;

/// <summary>Keeps a flat silhouette of the blank up to date, to be compared with the pattern's.</summary>
public sealed class TurningMeshProjectionBuilder : Component
{
    readonly ProfileStrip strip = new();

    public required TurningController controller { get; init; }
    public required Mesh mesh { get; init; }

    protected override void OnStart()
    {
        strip.Reserve(mesh, controller.ProfileCapacity);
        controller.AddPostShapeChangeAction(UpdateMesh);
    }

    /// <summary>A single point of profile makes no band, and leaves the silhouette empty.</summary>
    void UpdateMesh() =>
        strip.Fill(mesh, controller.Edge.Count < 2 ? [] : controller.Edge, controller.Node.LocalPosition.XY);
}
