namespace VarnokSdk;

/// <summary>
/// The stored values that changed since they were last written. Serialising them costs the frame that does it, so they
/// wait for a moment that the application calls quiet, through <see cref="Varnok.WriteChanges"/>.
/// </summary>
sealed class PendingWrites
{
    readonly List<Action> due = [];

    public static PendingWrites Current => SdkSession.State<PendingWrites>();

    /// <summary>Asks for a write at the next quiet moment; one that is asked for already is not asked for twice.</summary>
    public void Ask(Action write)
    {
        if (!due.Contains(write))
            due.Add(write);
    }

    public void WriteAll()
    {
        // A write may ask for another, which then waits for the next quiet moment.
        var count = due.Count;
        for (var i = 0; i < count; i++)
            due[i]();
        due.RemoveRange(0, count);
    }
}
