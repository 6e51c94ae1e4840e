namespace Heartwood.Game;

/// <summary>Something that shakes in the player's hand. The game is the same with and without one.</summary>
public interface IVibrator
{
    /// <param name="amplitude">The strength, or -1 for the device's own.</param>
    /// <param name="cancel">Whether a running vibration is stopped first.</param>
    void Vibrate(long milliseconds, int amplitude, bool cancel);
}
