namespace Heartwood.Game;

/// <summary>Lends the blank to its animator for the length of a move, and takes it back to be spun by the lathe.</summary>
public sealed class AnimationControllerProxy : Component
{
    Animator? animator;

    public void SetEnabled(bool enabled) => Animator.Enabled = enabled;

    public void Play(string stateName, out float duration)
    {
        Animator.Play(stateName);
        duration = Animator.StateLength;
    }

    protected override void OnWake() => animator = Node.Get<Animator>();

    Animator Animator => animator ?? throw new InvalidOperationException($"{Node.Name} has no animator.");
}
