namespace Heartwood.Game;

/// <summary>Takes analytics events. A sink keeps its failures to itself.</summary>
public interface IEventSink
{
    void LogEvent(string name, IReadOnlyDictionary<string, object>? parameters);
}
