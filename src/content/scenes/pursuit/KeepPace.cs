namespace Heartwood.Content;

/// <summary>Keeps the horizon level with something that travels along z.</summary>
sealed class KeepPace : Component
{
    public required Node Leader { get; init; }

    protected override void OnLateUpdate() => Node.Position = Vector3.Forward * Leader.Position.Z;
}
