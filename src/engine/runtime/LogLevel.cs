namespace Heartwood.Engine;

public enum LogLevel
{
    /// <summary>Chatter that is off by default.</summary>
    Debug,
    Information,
    Warning,
    Error,
}
