/*
 * Looks a quest up by GetID, which may be its node's name; the first match wins, and none gives
 * null.
 */
namespace Heartwood.Game;

/// <summary>Finds quests.</summary>
public static class Quest_Base_Extension
{
    public static Quest_Base? GetQuestByID(this IEnumerable<Quest_Base> quests, string id) =>
        quests.FirstOrDefault(quest => quest.GetID() == id);
}
