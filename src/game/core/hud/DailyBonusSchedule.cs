namespace Heartwood.Game;

/// <summary>When the daily bonus is due and which day of which package it pays. It is claimed on being found due, not by a click.</summary>
static class DailyBonusSchedule
{
    const float PopupGraceSeconds = 0.5f;

    /// <summary>The reward arrives when the window has had time to show it.</summary>
    const float PayDelaySeconds = 2;

    static readonly TimeSpan Interval = TimeSpan.FromDays(1);
    static readonly TimeSpan LongestStreakGap = TimeSpan.FromDays(2);

    public static bool IsDue => SinceClaim >= Interval;

    static DailyBonusesData Progress => PlayerData.Current.dailyBonuses;
    static TimeSpan SinceClaim => SaveDate.Since(Progress.last_getting_bonus_date);

    public static IEnumerator<Wait> Check(UI_DailyBonusWindow window)
    {
        if (SinceClaim > LongestStreakGap)
            (Progress.last_package_index, Progress.last_day_index) = (0, 0);
        if (FindNextDay() is not var (packageIndex, day))
            yield break;

        var package = GameManager.Current.dailyBonuses[packageIndex];
        if (IsDue)
        {
            if (UI_Map_MainManager.Instance?.IsActivePopups() == true)
                yield return Wait.Seconds(PopupGraceSeconds);

            // Another check may have claimed the day during the wait.
            if (!PlayerData.Current.tutorialIsDone || !IsDue)
                yield break;

            var reward = package.dailyBonuses[day];
            window.Init(
                package,
                day + 1,
                () => Claim(packageIndex, day, reward),
                reward.ContainsResource(ResourceID.Energy)
            );
        }
        else
            window.InitAlreadyGetted(package, day);

        WindowsQueueController.Instance?.AddToQueue(window);
    }

    /// <summary>None once the last package has been used up.</summary>
    static (int Package, int Day)? FindNextDay()
    {
        var packages = GameManager.Current.dailyBonuses;
        for (
            var (package, day) = (Progress.last_package_index, Progress.last_day_index);
            package < packages.Count;
            (package, day) = (package + 1, 0)
        )
            if (day < packages[package].dailyBonuses.Count)
                return (package, day);
        return null;
    }

    static void Claim(int package, int day, SO_ResourcesSet reward)
    {
        var player = PlayerData.Current;
        player.SetDailyBpnusGettingAchievement_AllPurchasedStates(true);
        Progress.last_getting_bonus_date = SaveDate.Now;
        (Progress.last_package_index, Progress.last_day_index) = (package, day + 1);
        player.SaveData();

        GameManager.Current.GrantAfter(
            PayDelaySeconds,
            () =>
            {
                player.AddResources(reward.ToResourcesList());
                EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
            }
        );
    }
}
