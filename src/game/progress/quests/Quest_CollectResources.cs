namespace Heartwood.Game;

// TODO
public sealed class Quest_CollectResources : Quest_Base
{
    public static void QuestHelperAnalysis_Coins(bool focus, bool autoClick) { }
}
