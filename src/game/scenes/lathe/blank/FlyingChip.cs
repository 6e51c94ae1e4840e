/*
 * Gives its node a weightless body on waking, with one spin and one sideways push, then drives it
 * forward every frame until its time is up and the node is destroyed.
 */
namespace Heartwood.Game;

/// <summary>Sends a piece that was parted from the blank spinning off into the distance.</summary>
sealed class FlyingChip : Component
{
    const float Spin = 1000;
    const float SidewaysPush = 100;
    const float Drift = 40;
    const float LifeSeconds = 7.5f;

    public required bool ToTheRight { get; init; }

    protected override void OnWake() => Run(Fly());

    IEnumerator<Wait> Fly()
    {
        var body = Node.Add(new Rigidbody { UseGravity = false });
        body.AddTorque(Node.Right * Spin);
        body.AddForce((ToTheRight ? Vector3.Right : Vector3.Left) * SidewaysPush);
        yield return Wait.NextFrame;

        // Sums frame times: at 0.02 seconds a frame, about 375 rounds.
        for (var age = 0f; age < LifeSeconds; age += Time.Delta)
        {
            body.AddForce(Vector3.Forward * Drift);
            yield return Wait.NextFrame;
        }
        Node.Destroy();
    }
}
