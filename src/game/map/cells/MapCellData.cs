namespace Heartwood.Game;

/// <summary>The three looks of a cell on which trees are felled.</summary>
public sealed class MapCellData : Component
{
    public IReadOnlyList<Node> visualTree { get; init; } = [];

    /// <summary>The felled trees that wait for the truck.</summary>
    public IReadOnlyList<Node> visualReward { get; init; } = [];

    /// <summary>The stumps.</summary>
    public IReadOnlyList<Node> visualCutTree { get; init; } = [];

    public void InitDefault() => Show(standing: true, felled: false);

    public void ActivateReward() => Show(standing: false, felled: true);

    public void ActivateFullCompleted() => Show(standing: false, felled: false);

    void Show(bool standing, bool felled)
    {
        visualTree.SetActive(standing);
        visualReward.SetActive(felled);
        visualCutTree.SetActive(!standing);
    }
}
