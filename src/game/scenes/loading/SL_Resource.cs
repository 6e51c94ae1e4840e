namespace Heartwood.Game;

/// <summary>One unit of a resource, which can be shot into the cart.</summary>
public sealed class SL_Resource : Component
{
    public required ResourceID resourceID { get; init; }

    /// <summary>It was shot at least a second ago.</summary>
    public bool is_sent { get; set; }

    public static SL_Resource? Of(Collider collider) =>
        collider.Get<SL_Resource>() ?? collider.Body?.Get<SL_Resource>();

    protected override void OnCollisionEnter(Collision collision)
    {
        if (is_sent && collision.Collider.Node.Tag == Tags.TreeSimple)
            SL_LevelManager.Instance?.missingObjects.Add(this);
    }
}
