namespace Heartwood.Content;

/// <summary>Shows another node for as long as a condition holds.</summary>
public sealed class ShownWhile : Component
{
    public required Node Target { get; init; }
    public required Func<bool> Condition { get; init; }

    protected override void OnLateUpdate() => Target.Active = Condition();
}
