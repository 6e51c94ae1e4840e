namespace Heartwood.Game;

/// <summary>A part that can fall off a prop, and the place that it belongs in.</summary>
public sealed class FallingPart(Node go)
{
    readonly Node? originalParent = go.Parent;
    readonly Vector3 originalPos = go.LocalPosition;
    readonly Quaternion originalAngle = go.LocalRotation;

    public Node go { get; } = go;
    public FallingPartMarker marker { get; set; }

    public void Revert()
    {
        go.Get<Rigidbody>()?.IsKinematic = true;
        go.SetParent(originalParent);
        (go.LocalPosition, go.LocalRotation) = (originalPos, originalAngle);
    }
}
