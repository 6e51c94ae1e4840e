namespace Heartwood.Game;

/// <summary>A popup that waits its turn in the <see cref="WindowsQueueController"/>.</summary>
public interface IQueued
{
    void Show();

    /// <summary>Whether it is still on the screen.</summary>
    bool isActive();
}
