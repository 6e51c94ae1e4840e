using System.Globalization;

namespace Heartwood.Game;

/// <summary>The one way out for analytics events, and the keeper of the launch counter and the first-run date.</summary>
public static class AnaliticEvent
{
    const string SessionKey = "currentSession";
    const string FirstRunKey = "regDataStr";

    /// <summary>Which launch of this version of the game this is, from 1.</summary>
    public static int CurrentSession => Prefs.GetInt(SessionKey, 1);

    internal static string Today => Clock.Now.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    static IProductAnalytics Primary => Platform.Current.Analytics;

    public static void PostAnalyticsEvent(string eventName, Dictionary<string, object>? eventParams = null)
    {
        Primary.LogEvent(eventName, eventParams);
        RemoteConfigManager.PostAnalyticsEvent(eventName, eventParams);
        Platform.Current.SecondaryAnalytics?.LogEvent(eventName, eventParams);
    }

    /// <summary>The first launch after an install or an update.</summary>
    public static void NewUser()
    {
        Primary.SetUserPropertyOnce("reg_day", Today);
        Primary.SetUserProperty("session_id", 1);
        Primary.SetUserProperty("days_after_reg", 0);
        Prefs.SetString(FirstRunKey, Clock.Now.ToString(CultureInfo.InvariantCulture));
        Prefs.SetInt(SessionKey, 1);
        RemoteConfigManager.NewUser();
    }

    /// <summary>Every later launch.</summary>
    public static void SessionIncrement()
    {
        // A counter at its end stays there rather than start again below the first launch.
        var session = Amounts.Sum(CurrentSession, 1);
        Prefs.SetInt(SessionKey, session);
        Primary.SetUserProperty("session_id", session);
        RemoteConfigManager.SetSessionID(session);

        if (!DateTime.TryParse(Prefs.GetString(FirstRunKey), CultureInfo.InvariantCulture, out var firstRun))
            return;

        var days = (Clock.Now - firstRun).Days;
        Primary.SetUserProperty("days_after_reg", days);
        RemoteConfigManager.SetRegDayCount(days);
    }

    public static void SessionStart()
    {
        if (CurrentSession == 1)
            PostAnalyticsEvent("session_first");
        PostAnalyticsEvent("custom_session_start", new() { ["current"] = CurrentSession });
    }

    public static void RegisterLastLevel()
    {
        Primary.SetUserProperty("level_last", Scene.Name);
        RemoteConfigManager.RegisterLastLevel(Scene.Name);
    }
}
