namespace Heartwood.Engine;

// Contacts are told inside the physics step, to the enabled components on the collider's node and on its body's node.
// A collider that is destroyed, hidden or disabled just stops being mentioned: it causes no exit.
public abstract partial class Component
{
    /// <summary>Two colliders have begun to overlap, and at least one of them is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every step of an overlap, the first included.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solid colliders have met, and at least one belongs to a body that is not kinematic.</summary>
    protected virtual void OnCollisionEnter(Collision collision) { }

    protected virtual void OnCollisionExit(Collision collision) { }

    internal void Invoke(ContactEvent contact, in Collision collision)
    {
        try
        {
            switch (contact)
            {
                case ContactEvent.TriggerEnter:
                    OnTriggerEnter(collision.Collider);
                    break;
                case ContactEvent.TriggerStay:
                    OnTriggerStay(collision.Collider);
                    break;
                case ContactEvent.TriggerExit:
                    OnTriggerExit(collision.Collider);
                    break;
                case ContactEvent.CollisionEnter:
                    OnCollisionEnter(collision);
                    break;
                case ContactEvent.CollisionExit:
                    OnCollisionExit(collision);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"{contact} of {this}");
        }
    }
}
