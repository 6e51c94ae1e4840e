/*
 * Groups the quest description panel with the box that multiplies a reward.
 */
namespace Heartwood.Game;

// TODO
public sealed class UI_QuestPanel : Component
{
    public required UI_QuestDescriptionPanel questDescriptionPanel { get; init; }
    public required MessageBoxMultiplyReward messageBoxMultiplyReward { get; init; }

    public void UpdateLayout() { }
}
