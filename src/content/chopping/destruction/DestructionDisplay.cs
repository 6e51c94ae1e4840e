/*
 * Polls the DestructionSlicer every frame to switch the two prompts, and rewrites the loot counts
 * only when its finalReward differs from the one last shown.
 */
namespace Heartwood.Content;

/// <summary>Shows the loot so far, and tells the player when to begin.</summary>
sealed class DestructionDisplay : Component
{
    /// <summary>
    /// Null until the first reward is seen, so the labels keep their initial text till then.
    /// </summary>
    SO_ResourcesSet? shown;

    public required DestructionSlicer Tool { get; init; }
    public required Node Loot { get; init; }
    public required Label Trees { get; init; }
    public required Label Coins { get; init; }
    public required Node Ready { get; init; }
    public required Node Advice { get; init; }

    /// <summary>A tournament pays no loot.</summary>
    protected override void OnStart() => Loot.Active = ScenesLoader.Instance?.CurrentTypeScene != TypeScene.Tournament;

    protected override void OnUpdate()
    {
        // Hidden while time stands still, as in a pause, and once there is a result.
        Ready.Active = !Tool.canSlice && !Tool.result && Time.Scale > 0;
        Advice.Active = Tool.canSlice && Tool.chopID < 2;
        if (shown == Tool.finalReward)
            return;

        shown = Tool.finalReward;
        Trees.Text = $"{shown.GetCountData(ResourceID.FelledTree)}";
        Coins.Text = $"{shown.GetCountData(ResourceID.Coin)}";
    }
}
