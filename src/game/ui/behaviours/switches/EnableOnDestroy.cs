namespace Heartwood.Game;

/// <summary>Shows another node when it is destroyed.</summary>
public sealed class EnableOnDestroy : Component
{
    public required Node enableOnDestroy { get; init; }

    protected override void OnDestroy() => enableOnDestroy.OrNull()?.Active = true;
}
