namespace Heartwood.Game;

/// <summary>A figure that can be sent walking. Its animator shares its node.</summary>
public sealed class MovementAgentController : Component
{
    public const string Walking = "walk";

    public required PathAgent agent { get; init; }

    public void MoveToTarget(Node tg)
    {
        agent.SetDestination(tg.Position);
        Node.Require<Animator>().SetBool(Walking, true);
    }
}
