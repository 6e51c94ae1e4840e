/*
 * Compares what was sold since the last reset with the target, using Data for the quest line and
 * Achievements for the global task. The help leads to where the resource can be had, not to the
 * market.
 */
namespace Heartwood.Game;

/// <summary>Sell an amount of a resource at the market. Its play button does nothing.</summary>
public sealed class Quest_SellResources : AmountQuest
{
    public override int GetCompleteCount() => HoldsCounters ? Data.SellResources().GetCount(Wanted) : 0;

    public override int GetCompleteCount_GlobalTask() => Achievements.sold_resources_for_quest.GetCount(Wanted);

    public override void HelperAnalysis()
    {
        // Coins cannot be sold, so such a target is logged instead of guided. For other resources
        // the guidance stops once the stock covers the target: with 10 wanted and 10 held, nothing
        // happens.
        if (Wanted == ResourceID.Coin)
            Log.Error("Невыполнимое задание - продажа монет!!!");
        else if (!Data.CompareResources(Target))
            Quest_CollectResources.GuideTo(Wanted, focus: true, tap: true);
    }

    protected override bool IsMet() => IsCounting() && Data.SellResources().CompareResources(Target);

    protected override bool IsMet_GlobalTask() => Achievements.sold_resources_for_quest.CompareResources(Target);

    protected override void ResetCounter() => Data.SellResources().Clear();
}
