namespace Heartwood.Engine;

/// <summary>A component that hears the wheel while the pointer is over its node.</summary>
public interface IWheelHandler
{
    /// <param name="notches">Positive when the wheel turns away from the player.</param>
    void OnWheel(float notches);
}
