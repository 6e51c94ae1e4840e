namespace Heartwood.Game;

/// <summary>A piece of bark, which flies off at the tool's touch and lies where it lands.</summary>
public sealed class BarkPiece : Component
{
    public const string ToolName = "cleaner";
    public const string GroundName = "SM_Env_Grass_01";

    const float Force = 250;
    const float BlastRadius = 150;
    const float BlastScatter = 3;

    /// <summary>Where the blast comes from, give or take.</summary>
    public Vector3 offset { get; init; } = new(0, -5, 0);
    public bool removed { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name == ToolName)
            FlyOff();
        else if (other.Node.Name == GroundName)
            (Node.Require<Collider>().Enabled, Node.Require<Rigidbody>().IsKinematic) = (false, true);
    }

    void FlyOff()
    {
        var body = Node.Require<Rigidbody>();
        Node.Require<Collider>().IsTrigger = body.IsKinematic = false;
        body.AddExplosionForce(
            Force,
            Node.Position + offset.GetRandomCoordinatesAroundPoint(BlastScatter, false),
            BlastRadius
        );
        Node.SetParent(null);
        if (removed)
            return;

        removed = true;
        BarkClearController.Instance?.staticPieceCount -= 1;
    }
}
