namespace Heartwood.Game;

/// <summary>When the daily bonus is due and which day of which package it pays. It is claimed on being found due, not by a click.</summary>
sealed class DailyBonusSchedule(UI_GlobalManager root)
{
    const float PopupGraceSeconds = 0.5f;

    /// <summary>The reward arrives when the window has had time to show it.</summary>
    const float PayDelaySeconds = 2;

    static readonly TimeSpan Interval = TimeSpan.FromDays(1);
    static readonly TimeSpan LongestStreakGap = TimeSpan.FromDays(2);

    bool awaitsNextDay;

    public static bool IsDue => SinceClaim >= Interval;

    static IReadOnlyList<DailyBonusPackage> Packages => GameManager.Current.dailyBonuses;
    static DailyBonusesData Progress => PlayerData.Current.dailyBonuses;
    static TimeSpan SinceClaim => SaveDate.Since(Progress.last_getting_bonus_date);

    UI_DailyBonusWindow Window => root.dailyBonusWindow;

    public void Check()
    {
        if (!IsDue && !awaitsNextDay)
            AwaitNextDay(Interval - SinceClaim);
        if (SinceClaim > LongestStreakGap)
            (Progress.last_package_index, Progress.last_day_index) = (0, 0);
        if (FindNextDay() is not var (package, day))
            return;

        if (IsDue)
        {
            root.Run(Present(package, day));
            return;
        }

        Window.InitAlreadyGetted(Packages[package], day);
        WindowsQueueController.Instance?.AddToQueue(Window);
    }

    IEnumerator<Wait> Present(int package, int day)
    {
        if (UI_Map_MainManager.Instance?.IsActivePopups() == true)
            yield return Wait.Seconds(PopupGraceSeconds);

        // Another check may have claimed the day during the wait.
        if (!PlayerData.Current.tutorialIsDone || !IsDue)
            yield break;

        var reward = Packages[package].dailyBonuses[day];
        Window.Init(
            Packages[package],
            day + 1,
            () => Claim(package, day, reward),
            reward.ContainsResource(ResourceID.Energy)
        );
        WindowsQueueController.Instance?.AddToQueue(Window);
        AwaitNextDay(Interval);
    }

    /// <summary>Only notes a day that turns during a level; claiming is left to the next check.</summary>
    void AwaitNextDay(TimeSpan remaining)
    {
        awaitsNextDay = true;
        root.After(
            Wait.Seconds((float)remaining.TotalSeconds),
            static () => ScenesLoader.Current.needUpdateDaily |= !ScenesLoader.Current.CheckIsActiveSceneIsLobby()
        );
    }

    /// <summary>None once the last package has been used up.</summary>
    static (int Package, int Day)? FindNextDay()
    {
        var day = Progress.last_day_index;
        for (var package = Progress.last_package_index; package < Packages.Count; package++, day = 0)
        {
            if (day < Packages[package].dailyBonuses.Count)
                return (package, day);
        }
        return null;
    }

    /// <summary>Takes the day and its reward in one save; the reward is shown arriving a moment later.</summary>
    static void Claim(int package, int day, SO_ResourcesSet reward)
    {
        var player = PlayerData.Current;
        var payment = reward.ToResourcesList();
        player.SetDailyBpnusGettingAchievement_AllPurchasedStates(true);
        Progress.last_getting_bonus_date = SaveDate.Now;
        (Progress.last_package_index, Progress.last_day_index) = (package, day + 1);
        player.Owe(payment);
        player.SaveData();

        GameManager.Current.GrantAfter(
            PayDelaySeconds,
            () =>
            {
                player.Pay(payment);
                EventsManager.Instance?.Send_SIGNAL(EventSignal.ChangeCompletedResources);
            }
        );
    }
}
