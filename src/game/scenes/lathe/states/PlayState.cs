namespace Heartwood.Game;

/// <summary>One stage of the work at the lathe.</summary>
public abstract class PlayState(PlaySystem owner)
{
    protected PlaySystem system { get; } = owner;

    public abstract void Enter();

    public virtual void Exit() { }

    public abstract void Update();

    /// <summary>Undoes the stage's work.</summary>
    public virtual void Reset() { }

    protected static void Send(GUIEventID id, object? parameter = null) =>
        GUIEventDispatcher.Instance.NotifyEvent(id, parameter);

    protected static void Spin(Node transform, float degreesPerSecond) =>
        transform.Rotate(degreesPerSecond * Time.Delta, 0, 0);

    /// <summary>Lends the blank to its animator for one move, and waits for the move and a pause after it.</summary>
    protected static IEnumerator<Wait> AnimateBlank(Node blank, string move, float pauseAfter = 0)
    {
        var animation = blank.Require<AnimationControllerProxy>();
        animation.SetEnabled(true);
        animation.Play(move, out var duration);
        yield return Wait.Seconds(duration + pauseAfter);
        animation.SetEnabled(false);
    }
}
