namespace Heartwood.Game.Tests;

public sealed class TrackerWritesTests : GameTest
{
    const string Counters = "@VARNOK_SDK/EVENT_COUNTERS";
    const string Properties = "@VARNOK_SDK/USER_PROPERTIES";

    [Fact]
    public void TheTrackerWritesWhenASceneArrivesOrTheGamePausesAndNeverDuringPlay()
    {
        Start();
        Step();
        Assert.Contains("level_last", Store.GetString(Properties));
        var counters = Store.GetString(Counters);

        RemoteConfigManager.PostAnalyticsEvent("tree_felled", null);
        StepSeconds(30);
        Assert.Equal(counters, Store.GetString(Counters));

        Runtime.SetPaused(true);
        Assert.Contains("\"tree_felled\":1", Store.GetString(Counters));
    }
}
