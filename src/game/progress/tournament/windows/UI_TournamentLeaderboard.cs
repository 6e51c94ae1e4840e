namespace Heartwood.Game;

/// <summary>The standings after a stage: the losers slide out, and the survivors glide into their order.</summary>
public sealed class UI_TournamentLeaderboard : Component
{
    const float VerdictDelay = 0.5f;
    const float SortDelay = 1;
    const float GlideSeconds = 0.2f;

    /// <summary>The most rows that the list shows at once; a shorter field shrinks it.</summary>
    public const int MostRowsShown = 8;

    /// <summary>Each opening makes a list of its own, so that a sorting that outlives it keeps to the rows it judged.</summary>
    List<UI_TournamentMemberSlot> slots = [];
    bool isTutorShowed;
    bool isSorting;

    public required Label stageInfoTMP { get; init; }
    public required Label remainingMembersTMP { get; init; }

    /// <summary>Its content holds the rows, which hang from its top.</summary>
    public required ScrollView List { get; init; }
    public required Func<TournamentMember, UI_TournamentMemberSlot> slotTemplate { get; init; }
    public required float RowPitch { get; init; }

    /// <summary>Sizes the list's view, and what frames it, for so many rows.</summary>
    public required Action<float> ShowRows { get; init; }
    public required Button next_button { get; init; }
    public required Button close_button { get; init; }

    /// <summary>Tells a beaten player why there is no next stage.</summary>
    public required Node knockedOutNote { get; init; }
    public required Node tutorFinger { get; init; }
    public required Node tutorialHelper { get; init; }
    public required Node tutorialText { get; init; }

    /// <summary>From top to bottom.</summary>
    [Dormant("The rows of the last opening, for a window or a test that would find a member's row.")]
    public IReadOnlyList<UI_TournamentMemberSlot> members_slots => slots;

    RectNode slots_parent => List.Content;

    float RowsShown => Math.Min(slots.Count, MostRowsShown);

    static TournamentManager Tournament => TournamentManager.Current;
    static bool IsFinal => Tournament.tournament_stage >= TournamentManager.FinalStage;
    static bool IsBeingTaught => TutorialManager.Instance?.currentState is TutorialState_Level6_Tournament;

    /// <summary>A level has no tutorial manager, so there only the save knows of the lesson.</summary>
    static bool IsLessonStored => PlayerData.Current.lastTutorialState == nameof(TutorialState_Level6_Tournament);

    /// <param name="can_continue">The player won the stage.</param>
    public void Open(IReadOnlyList<TournamentMember> full_list, bool can_continue)
    {
        stageInfoTMP.Text = $"{Tournament.tournament_stage}/{TournamentManager.FinalStage}";
        remainingMembersTMP.Text = $"{full_list.Count}";
        next_button.Interactable = can_continue || IsFinal;
        knockedOutNote.Active = !next_button.Interactable;
        // The lesson bars the way out only while there is a way on.
        close_button.Node.Active = !IsFinal && !(IsBeingTaught && can_continue);

        tutorFinger.Active = false;
        tutorialHelper.Active = IsLessonStored;
        tutorialText.Active = !isTutorShowed;
        isTutorShowed |= IsLessonStored;

        Node.Active = true;
        Fill(full_list);
        StopRoutines();
        // Run by the game-wide object, so that hiding the window does not end it; one runs at a time.
        if (!isSorting)
            GameManager.Current.Run(Resort(), owner: this);
    }

    public void HideAfter(float seconds) => After(Wait.RealSeconds(seconds), () => Node.Active = false);

    protected override void OnWake()
    {
        next_button.OnClick += GoOn;
        close_button.OnClick += Tournament.CancelTournament_GettingReward;
    }

    void GoOn()
    {
        if (IsFinal)
        {
            Tournament.CancelTournament_GettingReward();
            return;
        }

        next_button.Interactable = false;
        if (IsBeingTaught)
            TutorialManager.Instance?.NextState();
        Tournament.StartNextStage();
    }

    void Fill(IReadOnlyList<TournamentMember> members)
    {
        slots_parent.ClearChildren();
        slots = [];
        foreach (var (index, member) in members.Index())
        {
            var slot = slotTemplate(member);
            slot.Show(place: index + 1);
            slot.Rect.AnchoredPosition = PlaceOfRow(index);
            slots_parent.AddChild(slot.Node);
            slots.Add(slot);
        }

        slots_parent.Height = slots.Count * RowPitch;
        ShowRows(RowsShown);
        RevealPlayer();
    }

    /// <remarks>
    /// It sorts the rows that are on the board when it gives its verdict. An opening after that destroys them, and with
    /// them the rest of their sorting, and its own rows stand as it laid them out: one sorting runs at a time.
    /// </remarks>
    IEnumerator<Wait> Resort()
    {
        isSorting = true;
        yield return Wait.Seconds(VerdictDelay);
        tutorFinger.Active = IsLessonStored && next_button.Interactable;
        var rows = slots;
        rows.ForEach(slot => slot.ShowVerdict());
        rows.RemoveAll(slot => !slot.member.win);
        remainingMembersTMP.Text = $"{rows.Count}";

        yield return Wait.Seconds(SortDelay);
        if (AreOnTheBoard(rows))
            yield return Wait.For(GlideIntoPlace(rows));
        for (var place = 0; place < rows.Count && AreOnTheBoard(rows); place++)
        {
            var best = place + rows.Skip(place).Select(slot => slot.member).GetMinRatingIndex();
            if (best == place)
                continue;

            var riser = rows[best];
            rows.RemoveAt(best);
            rows.Insert(place, riser);
            riser.Node.SiblingIndex = slots_parent.Children.Count - 1;
            yield return Wait.For(GlideIntoPlace(rows));
        }
        isSorting = false;
    }

    IEnumerator<Wait> GlideIntoPlace(List<UI_TournamentMemberSlot> rows)
    {
        var starts = rows.ConvertAll(slot => slot.Rect.AnchoredPosition);
        var startHeight = slots_parent.Height;
        var startRows = List.Rect.Height / RowPitch;
        return Tween.Over(
            GlideSeconds,
            t =>
            {
                if (!AreOnTheBoard(rows))
                    return;

                for (var i = 0; i < rows.Count; i++)
                    rows[i].Rect.AnchoredPosition = Vector2.Lerp(starts[i], PlaceOfRow(i), t);
                slots_parent.Height = float.Lerp(startHeight, rows.Count * RowPitch, t);
                ShowRows(float.Lerp(startRows, RowsShown, t));
                RevealPlayer();
            },
            Ease.InOut
        );
    }

    /// <summary>False once a later opening has destroyed the rows.</summary>
    static bool AreOnTheBoard(List<UI_TournamentMemberSlot> rows) => rows.TrueForAll(static row => row.Node.IsAlive());

    /// <summary>Brings the player's row into view, with whole rows at the top.</summary>
    void RevealPlayer()
    {
        if (slots.Find(slot => slot.IsPlayers) is not { } row)
            return;

        List.Reveal(row.Rect);
        List.Offset = MathF.Round(List.Offset / RowPitch) * RowPitch;
    }

    Vector2 PlaceOfRow(int index) => new(0, -index * RowPitch);
}
