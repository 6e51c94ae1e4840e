namespace Heartwood.Game;

/// <summary>Marks a log that is already level with a saw, so that it cannot be pushed onto the teeth from the side.</summary>
public sealed class LogSlicingAlreadyInsideTrigger : Component
{
    static readonly PerLaunch<HashSet<Collider>> objectsInside = new(() => []);

    public static bool Holds(Collider collider) => objectsInside.Value.Contains(collider);

    protected override void OnTriggerEnter(Collider other) => objectsInside.Value.Add(other);

    protected override void OnTriggerExit(Collider other) => objectsInside.Value.Remove(other);

    protected override void OnDestroy() => objectsInside.Value.RemoveWhere(collider => !collider.IsAlive());
}
