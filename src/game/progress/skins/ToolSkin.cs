namespace Heartwood.Game;

/// <summary>A look for the felling tool. A chainsaw also changes how trees are felled.</summary>
public sealed class ToolSkin
{
    public required string Name { get; init; }
    public required Sprite UI_Icon { get; init; }
    public bool isChainsaw { get; init; }

    /// <summary>A model with the size and axes of the standard one of its kind.</summary>
    public required Func<Node> Prefab { get; init; }

    /// <summary>Its position in <see cref="SkinSystem.Skins"/>, by which the save knows it.</summary>
    public int id { get; internal set; }

    public bool Unlocked => Saved.IsUnlocked(id);

    /// <summary>The advertisements watched for it.</summary>
    public int ADsSpent
    {
        get => Saved.GetProgress_Ads(id);
        set => Saved.SetProgress_Ads(id, value);
    }

    static ToolSkin_SaveData Saved => PlayerData.Current.tool_skins_data;

    /// <summary>Leaves saving to the caller.</summary>
    public void Unlock(bool use)
    {
        ADsSpent = ToolSkin_UnlockData.AdsToUnlock;
        if (use)
            Use();
    }

    /// <summary>Makes it the player's tool. Leaves saving to the caller.</summary>
    public void Use()
    {
        Saved.CurrentSkin = id;
        SkinSystem.Instance?.SkinUpdate();
    }

    public void ApplyGameProgress()
    {
        SkinSystem.PlusIntervalProgress();
        Saved.AddProgress_Game(id, SkinSystem.GetPlusProgress());
    }

    public void CancelGameProgress()
    {
        SkinSystem.CancelIntervalProgress();
        Saved.AddProgress_Game(id, -SkinSystem.GetPlusProgress());
    }
}
