/*
 * Builds the standings window and the rows listed in it. Build lays the window out and hands its
 * parts to a UI_TournamentLeaderboard, along with two delegates: Row, which makes a new slot for
 * the member it is given, and ShowRows, which sizes the list to a number of rows. Round, members
 * left, place, name and score all start as empty labels that the components hold.
 */
namespace Heartwood.Content;

/// <summary>The standings between two stages of a tournament.</summary>
static class Leaderboard
{
    const float RowWidth = 780;
    const float RowHeight = 104;
    const float RowPitch = RowHeight + 8;
    const float WellPadding = 12;

    public static UI_TournamentLeaderboard Build(Node canvas)
    {
        var window = Arena.Window(canvas, "Standings");
        var body = window.Body.AtCenter(0, -30);
        var facts = body.Row(70);
        var (stage, remaining) = (Fact(facts, Icons.Flag, "Round"), Fact(facts, Icons.PlayerAvatar, "Still in"));

        var well = body.Well(RowWidth + 40, 0);
        // The height stays 0 until ShowRows is called. The arrange callback does nothing, so the
        // list leaves its rows where they are put; the component gets RowPitch for that.
        var list = well.ScrollList(well.Width, 0, arrange: _ => { }).AtTop(WellPadding);
        var knockedOut = body.Text("You are out this time.", 40).Colored(Theme.Red);
        var lesson = body.Column().Called("Lesson");
        var advice = lesson.Note("Only the better half goes on. Keep winning for bigger prizes!");

        var buttons = body.Row();
        var leave = buttons.Button("Leave", Theme.Blue, 320).Clicking();
        var next = buttons.Button("Continue", width: 440).Clicking();
        return window.Root.Add(
            new UI_TournamentLeaderboard
            {
                stageInfoTMP = stage,
                remainingMembersTMP = remaining,
                List = list,
                slotTemplate = Row,
                RowPitch = RowPitch,
                ShowRows = rows =>
                {
                    // The list goes first, because the well's height is read from it. Eight rows
                    // give 8 * 112 = 896 for the list and 912 for the well: the 8 left over below
                    // the last row and the extra 4 match the padding of 12 at the top.
                    list.Rect.Height = rows * RowPitch;
                    well.Height = list.Rect.Height + WellPadding + 4;
                },
                next_button = next,
                close_button = leave,
                knockedOutNote = knockedOut.Node,
                tutorFinger = next.Rect.PointingHand(140),
                tutorialHelper = lesson,
                tutorialText = advice.Node,
            }
        );
    }

    static Label Fact(RectNode parent, Sprite icon, string name)
    {
        var row = parent.Row(14);
        row.Icon(icon, 72);
        row.Text(name, 38).Colored(Theme.SoftInk);
        return row.Text("", 52);
    }

    static UI_TournamentMemberSlot Row(TournamentMember member)
    {
        // Built without a parent, so the caller has to put the row into the list.
        var row = UiKit.Area(null, RowWidth, RowHeight, member.name).AtTop();
        var back = row.Plate(Plates.Card(Theme.Paper), RowWidth, RowHeight);
        var content = back.Rect;
        content.Icon(AvatarOf(member), 84).AtLeft(104, 4);
        content.Icon(Icons.Star, 56).AtRight(136, 5);

        // Moves the plate and all that lies on it, while the row itself keeps its place. It swings
        // 24 to the right, then 900 to the left, which is more than the row's width of 780.
        var slideOut = new Clip(0.35f).Move(
            content,
            (0, default),
            (0.1f, Vector3.Right * 24),
            (0.35f, Vector3.Left * 900)
        );
        return row.Add(
            new UI_TournamentMemberSlot
            {
                member = member,
                animator = row.Add(
                    new Animator { RealTime = true }
                        .State("rest")
                        .State("left_shift", slideOut)
                ),
                placeTMP = content.Text("", 42).Astride(Anchors.Left, 54, 4),
                nameTMP = content.Text("", 40).AtLeft(206, 4),
                scoresTMP = content.Text("", 42).Astride(Anchors.Right, -74, 4),
                back_image = back,
                gold_back = Plates.Card(Theme.Gold),
                silver_back = Plates.Card(Palette.Steel),
                player_back = Plates.Card(Color.Hex(0xA6E57F)),
            }
        );
    }

    /// <summary>Only the name is saved, so the face follows from that.</summary>
    static Sprite AvatarOf(TournamentMember member) =>
        member.isPlayer ? Icons.PlayerAvatar : Icons.RivalAvatar(member.name);
}
