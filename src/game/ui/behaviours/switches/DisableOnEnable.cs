namespace Heartwood.Game;

/// <summary>Keeps other nodes hidden for as long as it is active.</summary>
public sealed class DisableOnEnable : Component
{
    public required IReadOnlyList<Node> disableOnEnable { get; init; }

    protected override void OnEnable() => disableOnEnable.SetActive(false);

    protected override void OnDisable() => disableOnEnable.SetActive(true);
}
