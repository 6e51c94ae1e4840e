namespace Heartwood.Game;

/// <summary>Tells the scene that the log has a saw behind it, cut or not.</summary>
public sealed class CheckPassedTrigger : Component
{
    const float RechargeSeconds = 2;

    bool isUsed;

    protected override void OnTriggerEnter(Collider other)
    {
        if (isUsed || other.Node.Tag != Tags.SawnTree)
            return;

        isUsed = true;
        After(Wait.Seconds(RechargeSeconds), () => isUsed = false);
        LogSlicingSystem.Instance?.NextSaw();
    }
}
