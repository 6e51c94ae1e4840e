namespace Heartwood.Game;

/// <summary>Puts a body's centre of mass in the middle of its collider's box, as soon as it has both.</summary>
public sealed class COM_at_COG : Component
{
    protected override void OnUpdate()
    {
        if (Get<Rigidbody>() is not { } body || Get<Collider>() is not { } collider)
            return;

        body.CenterOfMass = Node.ToLocal(collider.Bounds.Center);
        Enabled = false;
    }
}
