/*
 * Carries one message from Log to the launch's log option, then to listeners.
 */
namespace Heartwood.Engine;

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);
