namespace Heartwood.Game;

/// <summary>A branch that has been cut off, until it has been heard to land.</summary>
public sealed class FallingBranch : Component
{
    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Collider.Node.Tag != Tags.Snow)
            return;

        SoundsManager.CreateSoundOnCamera("cutbranch:fall");
        Destroy();
    }
}
