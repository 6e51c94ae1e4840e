namespace Heartwood.Game;

/// <summary>A branch that has been cut off. Its first landing in the snow is heard.</summary>
public sealed class FallingBranch : Component
{
    bool soundExpired;

    protected override void OnCollisionEnter(Collision collision)
    {
        if (soundExpired || collision.Collider.Node.Tag != Tags.Snow)
            return;

        SoundsManager.CreateSoundOnCamera("cutbranch:fall");
        soundExpired = true;
    }
}
