namespace Heartwood.Game;

/// <summary>A place for the daily bonus on a screen, which starts out hidden. No screen has one.</summary>
[Dormant("The daily bonus has a window of its own, and no screen makes room for it.")]
public sealed class DailyBonusesPanel : Component
{
    public static DailyBonusesPanel? Instance => Singleton<DailyBonusesPanel>.Current;

    protected override void OnWake()
    {
        Singleton<DailyBonusesPanel>.Current = this;
        Node.Active = false;
    }

    /// <summary>The panel has nothing of its own to show.</summary>
    public static void Refresh() { }

    /// <summary>The panel has nothing of its own to do.</summary>
    public static void ClickOnButton() { }
}
