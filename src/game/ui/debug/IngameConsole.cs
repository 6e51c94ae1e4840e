/*
 * Appends logged errors with their stack traces to a label until ten are shown, then ignores more
 * until ClearText resets both text and count.
 */
namespace Heartwood.Game;

/// <summary>Shows the first few errors that are logged.</summary>
public sealed class IngameConsole : Component
{
    const int MostMessages = 10;

    int errcount;

    public required Label ConsoleText { get; init; }

    public void ClearText() => (ConsoleText.Text, errcount) = ("", 0);

    protected override void OnWake() => Log.Written += Append;

    /// <summary>
    /// Without this the log's event would keep calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= Append;

    void Append(LogEntry entry)
    {
        if (entry.Level != LogLevel.Error || errcount >= MostMessages)
            return;

        ConsoleText.Text += $"\n{entry.Message}\n{entry.Exception?.StackTrace}";
        errcount++;
    }
}
