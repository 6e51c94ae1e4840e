/*
 * Checks that changed event counters and user properties are held back briefly before they are
 * written, by reading the store's text on both sides of the delay.
 */
namespace Heartwood.Game.Tests;

public sealed class TrackerWritesTests : GameTest
{
    const string Counters = "@VARNOK_SDK/EVENT_COUNTERS";
    const string Properties = "@VARNOK_SDK/USER_PROPERTIES";

    [Fact]
    public void InTheMiddleOfASceneCountersAndPropertiesReachTheStoreAFifthOfASecondAfterTheChange()
    {
        Start();
        StepSeconds(1);
        Assert.Contains("level_last", Store.GetString(Properties));

        RemoteConfigManager.PostAnalyticsEvent("tree_felled", null);
        RemoteConfigManager.SetSessionID(7);
        StepSeconds(0.15f);
        Assert.DoesNotContain("tree_felled", Store.GetString(Counters));
        Assert.DoesNotContain("\"session_id\":7", Store.GetString(Properties));

        // 0.15 and 0.1 make 0.25 seconds, so the two looks fall on either side of 0.2.
        StepSeconds(0.1f);
        Assert.Contains("\"tree_felled\":1", Store.GetString(Counters));
        Assert.Contains("\"session_id\":7", Store.GetString(Properties));
    }
}
