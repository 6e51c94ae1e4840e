namespace Heartwood.Game;

/// <summary>Shows other nodes when it becomes active, and may hide them again with itself.</summary>
public sealed class EnableOnEnable : Component
{
    public required IReadOnlyList<Node> enableOnEnable { get; init; }
    public bool disableOnDisable { get; init; }

    protected override void OnEnable() => enableOnEnable.SetActive(true);

    protected override void OnDisable()
    {
        if (disableOnDisable)
            enableOnEnable.SetActive(false);
    }
}
