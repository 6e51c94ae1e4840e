namespace Heartwood.Game;

/// <summary>Keeps the end of a camera drag from being taken for the start of a swipe.</summary>
struct SecondaryButtonLock
{
    const float Seconds = 0.3f;

    float RMB_To_LMB_delay;

    public readonly bool IsLocked => RMB_To_LMB_delay > 0;

    public void Update() =>
        RMB_To_LMB_delay = Input.IsHeld(PointerButton.Right) ? Seconds : RMB_To_LMB_delay - Time.Delta;
}
