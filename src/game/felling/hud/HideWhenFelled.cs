namespace Heartwood.Game;

/// <summary>Hides a guide once its tree is on the way down.</summary>
public sealed class HideWhenFelled : Component
{
    public required FellableTree Tree { get; init; }
    public required Node Hidden { get; init; }

    protected override void OnUpdate() => Hidden.Active = !Tree.IsFelled;
}
