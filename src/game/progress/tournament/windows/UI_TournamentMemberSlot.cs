namespace Heartwood.Game;

/// <summary>One member's row of the leaderboard.</summary>
public sealed class UI_TournamentMemberSlot : RectComponent
{
    const float SlideSeconds = 0.35f;

    public required TournamentMember member { get; init; }

    /// <summary>Slides the row out at "left_shift".</summary>
    public required Animator animator { get; init; }
    public required Label placeTMP { get; init; }
    public required Label nameTMP { get; init; }
    public required Label scoresTMP { get; init; }
    public required Image back_image { get; init; }
    public required Sprite gold_back { get; init; }
    public required Sprite silver_back { get; init; }
    public required Sprite player_back { get; init; }

    public bool IsPlayers => member.isPlayer || member.name == TournamentMember.defaultPlayerName;

    /// <summary>Shows the row's place on the board as it opens, and the member's name and score.</summary>
    public void Show(int place)
    {
        placeTMP.Text = $"{place}";
        nameTMP.Text = IsPlayers ? TournamentMember.defaultPlayerName : member.name;
        scoresTMP.Text = $"{member.scores:0.0}";
        if (IsPlayers)
            back_image.Sprite = player_back;
    }

    /// <summary>Shows the member's rank, marks the first two, and sends a loser off the board.</summary>
    public void ShowVerdict()
    {
        placeTMP.Text = $"{member.rating}";
        if (!IsPlayers && member.rating is 1 or 2)
            back_image.Sprite = member.rating == 1 ? gold_back : silver_back;
        if (member.win)
            return;

        animator.SetTrigger("left_shift");
        GameManager.Current.StartTimer(SlideSeconds, () => Node.Active = false, owner: this);
    }
}
