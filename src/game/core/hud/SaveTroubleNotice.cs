namespace Heartwood.Game;

/// <summary>
/// Tells the player, for as long as it lasts, that progress is not reaching the disk: what is won meanwhile would be
/// lost at the end. The store goes on trying, and the notice goes once a write succeeds.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public required Node notice { get; init; }
    public required Label message { get; init; }

    WriteFailure shown;

    protected override void OnStart() => notice.Active = false;

    protected override void OnUpdate()
    {
        var failure = Prefs.WriteFailure;
        if (failure == shown)
            return;

        shown = failure;
        notice.Active = failure != WriteFailure.None;
        message.Text =
            failure == WriteFailure.DiskFull
                ? "Progress can't be saved: the disk is full."
                : "Progress can't be saved: the data folder won't take it.";
        Log.Info(notice.Active ? $"Showing '{message.Text}'" : "Progress is being saved again.");
    }
}
