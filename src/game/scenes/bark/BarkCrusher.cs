namespace Heartwood.Game;

/// <summary>A prop that keeps still until something hits it, and then falls.</summary>
[Dormant("No bark scene stands a prop in the way.")]
public sealed class BarkCrusher : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        Node.Require<Rigidbody>().IsKinematic = false;
        Destroy();
    }
}
