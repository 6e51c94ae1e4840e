namespace Heartwood.Game;

/// <summary>Puts a body's centre of mass in the middle of its collider's box, as soon as it has both.</summary>
public sealed class COM_at_COG : Component
{
    /// <summary>The body of its own node unless another is given.</summary>
    public Rigidbody? RB { get; set; }

    /// <summary>The collider of its own node unless another is given.</summary>
    public Collider? Cldr { get; set; }

    public bool updt { get; private set; }

    protected override void OnUpdate()
    {
        if (updt)
            return;

        RB = RB.OrNull() ?? Get<Rigidbody>();
        Cldr = Cldr.OrNull() ?? Get<Collider>();
        if (RB is null || Cldr is null)
            return;

        RB.CenterOfMass = Node.ToLocal(Cldr.Bounds.Center);
        updt = true;
    }
}
