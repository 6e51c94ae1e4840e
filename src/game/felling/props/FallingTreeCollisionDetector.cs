namespace Heartwood.Game;

/// <summary>Marks a fallen tree, and raises a puff where it first meets snow.</summary>
public sealed class FallingTreeCollisionDetector : Component
{
    bool triggered;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (triggered || collision.Collider.Node.Tag != Tags.Snow)
            return;

        triggered = true;
        VibrationTool.Vibrate(850, amplitude: 1, cancel: true);
        FallingTreeEffects.Instance?.MakeExplosionAtPos(collision.Point);
    }
}
