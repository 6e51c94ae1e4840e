namespace Heartwood.Game;

/// <summary>Keeps things out of sight while a guide speaks, and for good once the player is being led to another state.</summary>
public sealed class SecondJackDisabler : Component
{
    public required IReadOnlyList<Node> disableOnEnable { get; init; }

    protected override void OnEnable() => disableOnEnable.SetActive(false);

    protected override void OnDisable()
    {
        if (GameManager.Instance is { playerData.forceEnterGlobalMap: BuySecondStateHelpStage.Begin })
            disableOnEnable.SetActive(true);
    }
}
