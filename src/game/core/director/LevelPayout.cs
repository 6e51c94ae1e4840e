namespace Heartwood.Game;

/// <summary>Books a finished level's reward. Coins are paid at once; where the rest goes depends on the level.</summary>
sealed class LevelPayout(PlayerData data, TypeScene kind, string sceneName, string commercialId)
{
    const int QuestLevelEnergy = 1;

    public void Pay(List<ResourceSaveData> reward, bool win)
    {
        data.CollectResources([new(ResourceID.Coin, reward.GetCount(ResourceID.Coin))]);
        reward.ClearCount(ResourceID.Coin);

        // Trees loaded by hand reach the stock and the quest counters with their delivery.
        if (kind is TypeScene.TreesExtraction or TypeScene.TreesTransportation)
            reward.RemoveAll(record => record.id == ResourceID.FelledTree);

        if (kind == TypeScene.Commercial && commercialId != "")
            ParkTrees(data.PurchasedCommercialCells(), commercialId, reward);
        else if (kind == TypeScene.QuestLevel)
            PayQuestLevel(reward, win);
        else if (kind == TypeScene.QuestGift || !data.PurchasedScenes().ContainsScene(sceneName))
            PayOut(reward);
        else if (kind == TypeScene.Cor)
            ParkTrees(data.PurchasedScenes(), sceneName, reward);
    }

    /// <summary>A cell on which nothing was felled stays to be played again.</summary>
    void ParkTrees(List<ScenesSaveData> cells, string cellId, List<ResourceSaveData> reward)
    {
        if (reward.GetCount(ResourceID.FelledTree) > 0 && cells.ContainsScene(cellId))
            Complete(cells, cellId, reward);
    }

    void PayOut(List<ResourceSaveData> reward)
    {
        data.CollectResources(reward);
        Complete(data.PurchasedScenes(), sceneName, reward);
    }

    /// <summary>A quest level pays every time, but counts only when it is first won.</summary>
    void PayQuestLevel(List<ResourceSaveData> reward, bool win)
    {
        data.AddEnergy(-QuestLevelEnergy);
        data.CollectResources(reward);
        if (!win || data.CompletedQuestLevels().Contains(sceneName))
            return;

        data.CompletedQuestLevels().Add(sceneName);
        Complete(data.PurchasedScenes(), sceneName, reward);
    }

    /// <summary>Counts the level and parks the reward on its cell, if it has one.</summary>
    void Complete(List<ScenesSaveData> cells, string cellId, List<ResourceSaveData> reward)
    {
        cells.SetCompletedData(cellId, reward);
        data.CountCompletedScene(kind);
    }
}
