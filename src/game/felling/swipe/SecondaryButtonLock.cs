namespace Heartwood.Game;

/// <summary>Keeps the end of a camera drag from being taken for the start of a swipe.</summary>
struct SecondaryButtonLock
{
    const float Seconds = 0.3f;

    float remaining;

    public readonly bool IsLocked => remaining > 0;

    public void Update() => remaining = Input.IsHeld(PointerButton.Right) ? Seconds : remaining - Time.Delta;
}
