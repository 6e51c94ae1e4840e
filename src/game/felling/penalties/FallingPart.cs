namespace Heartwood.Game;

/// <summary>A part that can fall off a prop, and the place that it belongs in.</summary>
public sealed class FallingPart(Node go)
{
    readonly Node? OriginalParent = go.Parent;
    readonly Vector3 OriginalPos = go.LocalPosition;
    readonly Quaternion OriginalAngle = go.LocalRotation;

    public Node go { get; } = go;
    public FallingPartMarker marker { get; set; }

    [Dormant("Puts a fallen part back, for a level that would let the player try again in place.")]
    public void Revert()
    {
        go.Get<Rigidbody>()?.IsKinematic = true;
        go.SetParent(OriginalParent);
        (go.LocalPosition, go.LocalRotation) = (OriginalPos, OriginalAngle);
    }
}
