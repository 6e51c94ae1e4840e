namespace Heartwood.Game;

// Won levels fill intervals, and the result window offers a skin at the end of each.
public sealed partial class SkinSystem
{
    /// <summary>The levels in each interval. The last entry repeats.</summary>
    public required IReadOnlyList<int> level_intervals_for_unlock { get; init; }

    /// <summary>The levels that the present interval takes.</summary>
    public static int AllUnits() =>
        Instance?.level_intervals_for_unlock is { Count: > 0 } intervals
            ? intervals[Math.Clamp(Saved.levels_interval_index, 0, intervals.Count - 1)]
            : 0;

    public static int ReadyUnits() => AllUnits() == 0 ? 0 : Saved.accumulated_interval_units;

    public static float GetCurrentProgress() => ShareOfInterval(ReadyUnits());

    public static float GetPlusProgress() => ShareOfInterval(1);

    /// <summary>Whether one more level completes the interval.</summary>
    public static bool IsLastAccumulation() => ReadyUnits() + 1 >= AllUnits();

    /// <summary>Counts a finished level. One that was not won for the target still closes an interval that it completes.</summary>
    public static void ApplySkinGameProgress()
    {
        Saved.counter_places_game_progress++;
        if (UI_FinalWindow.register_game_progress_for_tool_skin && current_game_accumulation_skin is { } target)
            target.ApplyGameProgress();
        else if (IsLastAccumulation())
            PlusIntervalProgress();

        UI_FinalWindow.register_game_progress_for_tool_skin = false;
        CheckAccumulationSkin();
    }

    public static void PlusIntervalProgress()
    {
        if (AllUnits() == 0)
            return;

        if (++Saved.accumulated_interval_units >= AllUnits())
        {
            Saved.accumulated_interval_units = 0;
            Saved.levels_interval_index++;
        }
        PlayerData.Current.SaveData();
    }

    /// <summary>Takes one level back, but never reopens a completed interval.</summary>
    public static void CancelIntervalProgress()
    {
        if (AllUnits() == 0)
            return;

        Saved.accumulated_interval_units = Math.Max(0, Saved.accumulated_interval_units - 1);
        PlayerData.Current.SaveData();
    }

    static float ShareOfInterval(float levels) => AllUnits() == 0 ? 0 : levels / AllUnits();
}
