using System.Diagnostics.CodeAnalysis;

namespace Heartwood.Engine;

/// <summary>A node or a component: something that can be destroyed while others still refer to it.</summary>
public abstract class SceneObject
{
    /// <summary>True from the request on, although the object is only taken apart at the end of the frame.</summary>
    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Makes the object absent at once and takes it apart at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        Runtime.Current.World.QueueDestruction(this);
    }

    /// <summary>Destroys the object after a delay in scene time, whether or not it is active by then.</summary>
    public void Destroy(float afterSeconds)
    {
        Runtime.Current.Routines.Start(Countdown(), Runtime.Current.World.PersistentRoot, owner: this);

        IEnumerator<Wait> Countdown()
        {
            yield return Wait.Seconds(afterSeconds);
            Destroy();
        }
    }

    internal abstract void MarkDestroyed();
    internal abstract void TakeApart();
}

/// <summary>The way to ask whether a reference still leads anywhere; <c>?.</c> and <c>is null</c> cannot know.</summary>
public static class SceneObjectLife
{
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? subject) => subject is { IsDestroyed: false };

    /// <summary>The object while it lives, else null: <c>target.OrNull()?.Hide()</c>.</summary>
    public static T? OrNull<T>(this T? subject)
        where T : SceneObject => subject.IsAlive() ? subject : null;
}
