/*
 * Offers static entry points for resource guidance; the bodies here are empty, so these calls
 * return without changing anything.
 */
namespace Heartwood.Game;

// TODO
public sealed class Quest_CollectResources : Quest_Base
{
    public static void QuestHelperAnalysis_Coins(bool focus, bool autoClick) { }

    public static void InputOutputAnalysis(SO_ResourcesSet? input, SO_ResourcesSet? output) { }

    public static void ResourceAnalysis(ResourceID id) { }

    public static void OpenResourcesByAdsWindow(ResourceID id, string text) { }
}
