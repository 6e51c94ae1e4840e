namespace Heartwood.Game;

public sealed partial class DestructionSlicer
{
    /// <summary>The clock shows the full time for this long before it begins to run.</summary>
    const float GraceSeconds = 2;
    const float OpeningSeconds = 3;

    /// <summary>The level's full time.</summary>
    float mxlvtm;
    float totalVolume;
    float destructVolume;
    int lastDestrPoint;

    public required Slider ui_progress { get; init; }
    public required UI_FinalWindow finalWindow { get; init; }
    public ClockReadout? TimerText { get; init; }
    public Image? FillImg { get; init; }
    public required DestructionLootContainer dropContainer { get; init; }
    public required UI_RewardEffect rewardEffect { get; init; }

    /// <summary>The seconds left.</summary>
    public float leveltime { get; set; } = 30;

    /// <summary>The steps of progress, each of which is worth a sure drop.</summary>
    public int RewardInstancesForDestruction { get; init; } = 10;

    /// <summary>The loot so far, an entry to a resource.</summary>
    public SO_ResourcesSet finalReward { get; private set; } = [];

    /// <summary>The level is over.</summary>
    public bool result { get; private set; }

    /// <summary>An eighth of the box around a piece. Only ratios matter.</summary>
    public static float CalculateTotalVolume(Node go)
    {
        var half = go.Require<MeshRenderer>().WorldBounds.Extents;
        return half.X * half.Y * half.Z;
    }

    /// <summary>Counts a destroyed piece, pays the steps that it has passed, and wins the level with the last.</summary>
    public void AddDestructPartVolume(Node go)
    {
        destructVolume += CalculateTotalVolume(go);
        var progress = destructVolume >= totalVolume ? 1 : destructVolume / totalVolume;
        ui_progress.Value = progress;
        for (; lastDestrPoint < Maths.RoundToInt(progress * RewardInstancesForDestruction); lastDestrPoint++)
            GetGuaranteedReward(Node.Position);

        if (progress >= 1 && !result)
            End(UI_FinalWindow.FullWin);
    }

    protected override void OnWake()
    {
        (ui_progress.Value, canSlice) = (0, false);
        mxlvtm = leveltime;
        leveltime += GraceSeconds;
        After(Wait.Seconds(OpeningSeconds), () => canSlice = true);
    }

    void CountDown()
    {
        leveltime -= Time.Delta;
        var left = Maths.Clamp(leveltime, 0, mxlvtm);
        FillImg?.FillAmount = left / mxlvtm;
        TimerText?.SetTimerText(left);
        if (left <= 0)
            End(StarsFor(ui_progress.Value).Stars);
    }

    /// <summary>What the result window tells of a share of the frame brought down.</summary>
    public static ResultTally Tally(float progress) =>
        ResultTally.Percent("of the frame knocked down", progress, StarsFor);

    /// <summary>Only the whole is a full win, and time running out costs a star.</summary>
    static (int Stars, float Share) StarsFor(float progress) =>
        progress >= 1
            ? (UI_FinalWindow.FullWin, 1)
            : ((int)MathF.Max(0, progress * UI_FinalWindow.FullWin - 1), progress);

    void End(int stars)
    {
        (result, canSlice) = (true, false);
        line?.Enabled = false;
        finalWindow.Tally = Tally(ui_progress.Value);
        finalWindow.SetDestructionReward([.. finalReward]);
        finalWindow.OpenDestructionReward(stars);
    }

    void GetReward(Vector3 point)
    {
        foreach (var loot in dropContainer.dropList)
            if (Rng.Chance(loot.dropChance))
                Drop(loot, point);
    }

    void GetGuaranteedReward(Vector3 point)
    {
        if (dropContainer.dropList is not { Count: > 0 } table)
            return;

        Log.Debug("REward");
        Drop(Rng.Pick(table), point);
    }

    void Drop(ResourceCountVariety loot, Vector3 point)
    {
        finalReward = finalReward.AddResource(loot.resource, loot.count);
        rewardEffect.ShowRewardEffect(loot.resource, point);
    }
}
