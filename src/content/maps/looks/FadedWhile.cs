namespace Heartwood.Content;

/// <summary>Makes a group of pieces see-through for as long as a condition holds, whoever shows or hides them.</summary>
public sealed class FadedWhile : Component
{
    public required OpacityGroup Group { get; init; }
    public required Func<bool> Condition { get; init; }

    protected override void OnLateUpdate() => Group.Alpha = Condition() ? 0 : 1;
}
