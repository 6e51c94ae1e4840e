/*
 * Groups quests with a gift and tracks that gift as a record among the player's purchased scenes.
 * IsDone needs every quest's reward taken and the gift complete, which is how MapManager's test
 * buttons find the package to work on.
 */
namespace Heartwood.Game;

/// <summary>A run of quests that ends in a gift. Only the developer's quest buttons go by packages.</summary>
public sealed class QuestPackage
{
    const string NoGiftScene = "empty_gift";

    public IReadOnlyList<Quest_Base> quests { get; init; } = [];
    public string giftSceneName { get; init; } = NoGiftScene;
    public SO_ResourcesSet giftSceneReward { get; init; } = [];

    public bool IsDone => IsComplete() && IsGiftComplete();

    static List<ScenesSaveData> Records => PlayerData.Current.PurchasedScenes();
    /// <summary>
    /// A package without a gift scene files its record under the id of its first quest.
    /// </summary>
    string GiftKey => giftSceneName == NoGiftScene ? GetID() : giftSceneName;

    public string GetID() => quests is [var first, ..] ? first.GetID() : "default_id";

    public bool IsComplete() => quests.All(quest => quest.IsCompletedReward());

    /// <summary>
    /// Without a scene the record alone is enough; with one, the record must also be marked
    /// completed.
    /// </summary>
    public bool IsGiftComplete() =>
        giftSceneName == NoGiftScene ? Records.ContainsScene(GiftKey) : Records.IsCompleted(GiftKey);

    public void RegisterGift()
    {
        // Keeps a repeated call from adding a second record.
        if (Records.ContainsScene(GiftKey))
            return;

        Records.Add(new(GiftKey));
        PlayerData.Current.SaveData();
    }

    public void Test_ForceApplyGift()
    {
        RegisterGift();
        Records.SetCompletedData(GiftKey, giftSceneReward.ToResourcesList());
        PlayerData.Current.SaveData();
    }

    public void Test_ResetGift()
    {
        if (Records.ContainsScene(GetID()))
            return;

        Records.RemoveScene(giftSceneName);
        PlayerData.Current.SaveData();
    }
}
