namespace Heartwood.Game;

/// <summary>Stands on the finished office, and looks for the daily bonus when that comes into sight.</summary>
public sealed class OfficeManager : Component
{
    [Dormant("The map of states' interface, for a component that would reach it without being wired to it.")]
    public static OfficeManager? instance => Singleton<OfficeManager>.Current;

    protected override void OnWake()
    {
        if (!Singleton<OfficeManager>.Claim(this))
            Destroy();
    }

    protected override void OnStart() => UI_GlobalManager.Instance?.CheckDailyBonus();
}
