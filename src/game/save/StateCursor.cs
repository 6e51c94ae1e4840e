namespace Heartwood.Game;

/// <summary>Points the save's cursor at another state for the length of a <c>using</c> block.</summary>
public readonly ref struct StateCursor : IDisposable
{
    readonly PlayerData data;
    readonly string previous;
    readonly int timesSaved;

    public StateCursor(string stateId)
    {
        data = PlayerData.Current;
        (previous, timesSaved) = (data.current_state, data.TimesSaved);
        data.current_state = stateId;
    }

    public void Dispose()
    {
        data.current_state = previous;

        // A save made meanwhile names the borrowed state, whose map the next launch would open.
        if (data.TimesSaved != timesSaved)
            data.SaveData();
    }
}
