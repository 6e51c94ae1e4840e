namespace Heartwood.Game;

/// <summary>When and how often a state's random bonus scene was finished.</summary>
public sealed class RandomBonusScene_SaveData()
{
    /// <summary>The cell that hosts the scene, if any.</summary>
    public string id_cell = "";

    [DateText]
    public string lastCompletedDate = "";

    [DateText]
    public string lastCompletedDate_FirstInDay = "";
    public int countInDay;

    public RandomBonusScene_SaveData(RandomBonusScene_SaveData other)
        : this() => RecordFields.Copy(other, this);

    public void RegisterCompletion()
    {
        lastCompletedDate = SaveDate.Now;
        if (lastCompletedDate_FirstInDay == "" || countInDay == 0)
            lastCompletedDate_FirstInDay = lastCompletedDate;

        countInDay++;
        id_cell = "";
    }
}
