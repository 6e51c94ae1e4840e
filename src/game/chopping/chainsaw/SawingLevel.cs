namespace Heartwood.Game;

/// <summary>Wins the swipe chainsaw's level once its tree has had time to come down.</summary>
public sealed class SawingLevel : Component
{
    const float FallSeconds = 3.6f;

    public required NEW_TreeSlicer Saw { get; init; }

    protected override void OnStart() =>
        After(
            Wait.Until(Saw.CuttingTreeDone),
            () => UI_MainManager.Instance?.StartDelayedWin(FallSeconds, UI_FinalWindow.FullWin, 1)
        );
}
