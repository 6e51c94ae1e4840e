namespace Heartwood.Game;

/// <summary>Stands on the finished office, and looks for the daily bonus when that comes into sight.</summary>
public sealed class OfficeManager : Component
{
    [Dormant("Every service has a static instance; nobody asks for this one.")]
    public static OfficeManager? instance => Singleton<OfficeManager>.Current;

    protected override void OnWake()
    {
        if (!Singleton<OfficeManager>.Claim(this))
            Destroy();
    }

    protected override void OnStart() => UI_GlobalManager.Instance?.CheckDailyBonus();
}
