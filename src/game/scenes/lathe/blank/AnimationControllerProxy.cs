namespace Heartwood.Game;

/// <summary>Lends the blank to its animator for the length of a move, and takes it back to be spun by the lathe.</summary>
public sealed class AnimationControllerProxy : Component
{
    Animator animator => Node.Require<Animator>();

    public void SetEnabled(bool enabled) => animator.Enabled = enabled;

    public void Play(string stateName, out float duration)
    {
        animator.Play(stateName);
        duration = animator.StateLength;
    }
}
