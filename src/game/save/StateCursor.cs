namespace Heartwood.Game;

/// <summary>Points the save's cursor at another state for the length of a <c>using</c> block.</summary>
public readonly ref struct StateCursor : IDisposable
{
    readonly PlayerData data;
    readonly string previous;

    public StateCursor(string stateId)
    {
        data = PlayerData.Current;
        previous = data.current_state;
        data.current_state = stateId;
    }

    public void Dispose() => data.current_state = previous;
}
