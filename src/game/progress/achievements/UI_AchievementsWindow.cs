/*
 * Lists the achievements of the player's record as rows and draws the experience bar with its
 * three gifts. Init comes first: it builds the rows, wires the gift buttons and starts the
 * subscription, after which Open and Close only show and hide the window. Signals from the bus
 * lead to UpdateData, which redraws the rows and ends in DrawSummary, where the bar, the gifts,
 * the row order and the hub's signal follow the record. A pressed gift goes to the map, whose
 * signal comes back here as such a redraw.
 */
using System.Collections.Immutable;

namespace Heartwood.Game;

/// <summary>The state's achievements, and the bar of experience that leads to its gifts. It keeps up while hidden, too.</summary>
public sealed partial class UI_AchievementsWindow : SignalListener
{
    const float ScrollLockDelay = 0.3f;
    const float BusRetrySeconds = 0.5f;

    static readonly ImmutableArray<EventSignal> Changes =
    [
        EventSignal.ChangeCompletedResources,
        EventSignal.ConstructionDone,
        EventSignal.UpdateMap,
    ];

    readonly List<UI_Achievement_Slot> rows = [];
    /// <summary>
    /// Set once the listeners are in place; together with the running routine it keeps Init from
    /// adding them twice.
    /// </summary>
    bool event_slot_is_initialized;
    Routine? subscribing;

    public required Slider experience_slider { get; init; }
    public required Label exp_counter_TMP { get; init; }
    public required ScrollView list { get; init; }
    public required Func<UI_Achievement_Slot> slotTemplate { get; init; }

    /// <summary>Carry the marks of gifts 1 and 2 along the bar; gift 3 stands at its end.</summary>
    public required Slider alignmenter_gift_1 { get; init; }
    public required Slider alignmenter_gift_2 { get; init; }

    public required Label gift_1_exp_TMP { get; init; }
    public required Label gift_2_exp_TMP { get; init; }
    public required Label gift_3_exp_TMP { get; init; }

    public required Button gift_1_button { get; init; }
    public required Button gift_2_button { get; init; }
    public required Button gift_3_button { get; init; }

    /// <summary>Shown while the gift can be taken.</summary>
    public IReadOnlyList<Node> gift_1_signal { get; init; } = [];
    public IReadOnlyList<Node> gift_2_signal { get; init; } = [];
    public IReadOnlyList<Node> gift_3_signal { get; init; } = [];

    /// <summary>The ticks of gifts 1 to 3, shown once a gift has been taken.</summary>
    public IReadOnlyList<Node> giftTakenMarks { get; init; } = [];

    public required Button close_button { get; init; }

    public RectNode slots_parent => list.Content;

    static Achievements_SaveData Record => PlayerData.Current.Achievements();
    static MapManager Map => MapManager.Current;
    static TutorialState? TutorialStep => TutorialManager.Instance?.currentState;
    /// <summary>
    /// The divisor of the bar and of both marks, so the third gift's target has to be above zero.
    /// </summary>
    static int FullExperience => Map.achievements_gift_3.target_experience;

    public void Init()
    {
        if (!event_slot_is_initialized && subscribing is not { IsRunning: true })
            subscribing = GameManager.Current.Run(Subscribe(), owner: this);

        slots_parent.DestroyChildren();
        rows.Clear();
        // The saved record decides which rows exist and the map supplies their quests, looked up
        // by id.
        foreach (var record in Record.achievements_list)
        {
            var row = slotTemplate();
            slots_parent.AddChild(row.Node);
            rows.Add(row);
            row.Init(Map.achievements_quests.GetQuestByID(record.id));
        }

        PlaceGift(gift_1_exp_TMP, gift_1_button, index: 1);
        PlaceGift(gift_2_exp_TMP, gift_2_button, index: 2);
        PlaceGift(gift_3_exp_TMP, gift_3_button, index: 3);
        // The cast keeps the fraction: a target of 50 on a bar of 200 puts the mark at 0.25, where
        // whole numbers would give 0.
        alignmenter_gift_1.Value = (float)Map.achievements_gift_1.target_experience / FullExperience;
        alignmenter_gift_2.Value = (float)Map.achievements_gift_2.target_experience / FullExperience;
        DrawSummary();
    }

    /// <summary>Forgets the subscription, so that the next <see cref="Init"/> subscribes again.</summary>
    [Dormant("Offered to the window's own controls, of which none asks for it.")]
    public void ReInitializedEvents() => (subscribing, event_slot_is_initialized) = (null, false);

    public void Open()
    {
        CheckGifts();
        ShowTutorialHints();
        UI_Map_MainManager.Instance?.OffAllMessageBoxes();
        UI_GlobalMap_Manager.Instance?.OffAllMessageBoxes();
        // Showing the node runs OnEnable, which locks the camera, lays the rows out and scrolls
        // back to the top.
        Node.Active = true;
        AnaliticEvent.PostAnalyticsEvent("open_achievements_window");
    }

    public void UpdateData()
    {
        // Sorting waits for DrawSummary, after this loop, because assigning to the list while it
        // is being enumerated would make the loop throw.
        foreach (var row in rows)
            row.UpdateData();
        DrawSummary();
    }

    /// <summary>
    /// A change of the advertisements touches only the buttons for the doubled reward, so no quest
    /// is tested and nothing is sorted.
    /// </summary>
    public void OnUpdateAdsState() => rows.ForEach(row => row.CheckAdsState());

    public void UpdateLayout() => slots_parent.LayOut();

    protected override void OnEnable()
    {
        LockCameras(true);
        UpdateLayout();
        list.Offset = 0;
    }

    protected override void OnDisable() => LockCameras(false);

    static void LockCameras(bool locked)
    {
        // The window serves a state's map and the global map alike, and a manager that is not
        // there is passed over.
        MapManager.Instance?.mapCamera.LockCamera = locked;
        GlobalMapManager.Instance?.mapCamera.LockCamera = locked;
    }

    /// <summary>Runs on the game's service, which is there before the event bus may be.</summary>
    IEnumerator<Wait> Subscribe()
    {
        // Wired ahead of the wait, so that closing does not depend on the event bus.
        close_button.OnClick = Close;
        while (EventsManager.Instance is null)
            yield return Wait.Seconds(BusRetrySeconds);

        foreach (var change in Changes)
            Listen(change, UpdateData);
        Listen(EventSignal.AdsUpdate, OnUpdateAdsState);
        // With no yield between the listening and these two lines, no other routine sees the
        // window half subscribed.
        subscribing = null;
        event_slot_is_initialized = true;
    }

    static bool CanGetGift(int index) => Record.CanGetGift(index, Map.AchievementGift(index));

    static void PlaceGift(Label target, Button button, int index)
    {
        target.Text = $"{Map.AchievementGift(index).target_experience}";
        // The handler keeps its own button and index but looks up the tutorial step and the map at
        // the press, so it follows whatever is current then.
        button.OnClick = () =>
        {
            // In the gift step of the tutorial, taking a gift swaps the second hint for the third.
            if (TutorialStep is TutorialState_Tasks2 step)
                (step.tutorHelp2.Active, step.tutorHelp3.Active) = (false, true);
            Map.ApplyAchievementsGift(index, button.Rect.ScreenBounds.Center);
            SoundsManager.ClickSound();
        };
    }

    void ShowTutorialHints()
    {
        if (TutorialStep is TutorialState_Tasks2 giftStep)
            giftStep.tutorHelp2.Active = true;
        if (TutorialStep is not TutorialState_Tasks rewardStep)
            return;

        rewardStep.tutorHelp1.Active = true;
        GameManager.Current.StartTimer(
            ScrollLockDelay,
            () => rewardStep.tasksScrollRect.Interactable = TutorialStep != rewardStep,
            owner: this
        );
    }

    void Close()
    {
        UI_Map_MainManager.Instance?.bottomNavigation.UnselectAll();
        // Hiding the node runs OnDisable, which frees the camera before the tutorial moves to its
        // next step.
        Node.Active = false;
        if (TutorialStep is TutorialState_Tasks2)
            TutorialManager.Instance?.NextState();
        SoundsManager.ClickSound();
    }

    void DrawSummary()
    {
        // The bar takes the raw experience, while the counter below is clamped.
        experience_slider.Value = (float)Record.ready_experience / FullExperience;
        exp_counter_TMP.Text = $"{Math.Clamp(Record.ready_experience, 0, FullExperience + 1)}";
        CheckGifts();
        // The order is settled before UpdateLayout, which then places the rows by it.
        SortingSlots();
        CheckSignalReward();
        UpdateLayout();
    }

    void CheckGifts()
    {
        CheckGift(gift_1_button, gift_1_signal, index: 1);
        CheckGift(gift_2_button, gift_2_signal, index: 2);
        CheckGift(gift_3_button, gift_3_signal, index: 3);
    }

    void CheckGift(Button button, IReadOnlyList<Node> signal, int index)
    {
        bool ready = CanGetGift(index);
        button.Interactable = ready;
        signal.SetActive(ready);
        // Experience that reaches the target of a gift that is not ready means that it has been
        // taken. With a target of 50, 40 shows neither sign, 60 shows the signal, and 60 after the
        // taking shows the tick. A list with fewer marks than gifts is allowed.
        giftTakenMarks
            .ElementAtOrDefault(index - 1)
            ?.Active = !ready && Record.ready_experience >= Map.AchievementGift(index).target_experience;
    }

    /// <summary>Rewards to take come first and finished rows last; within each group the order stays.</summary>
    void SortingSlots()
    {
        // False sorts before true, so a row awaiting its reward (false, false, true) stands ahead
        // of an open one (false, true, false), and a finished one starts with true and goes last.
        var sorted = rows.OrderBy(row => (row.FullCompleted(), row.Uncompleted(), row.WaitGettingReward())).ToList();
        foreach (var (place, row) in sorted.Index())
        {
            // The list and the nodes are reordered together, so that a row's place in one matches
            // its place in the other.
            rows[place] = row;
            row.Node.SiblingIndex = place;
        }
    }

    /// <summary>Whether a task has its pay waiting to be collected.</summary>
    public bool PayWaits => rows.Exists(row => row.CanGetReward());

    /// <summary>
    /// Lights the hub's signal for an unpaid reward or a gift that can be taken. DrawSummary calls
    /// it on each redraw, so the signal stays right while the window is hidden.
    /// </summary>
    void CheckSignalReward() =>
        UI_Map_MainManager
            .Instance
            ?.achievementsSignal.Active = PayWaits || CanGetGift(1) || CanGetGift(2) || CanGetGift(3);
}
