/*
 * Lays out the race's canvas and wires its labels to what drives them. Score gives the time and
 * chop labels of a board, which go to CompetUI, and Finish gives the stamp below it, which goes to
 * RaceFinishes. The race waits on the hint, whose button clears the prompts and calls StartGame.
 * Build reads the referee's RivalName and PlayerTree, so both have to be set before the call.
 */
namespace Heartwood.Content;

/// <summary>The scoreboard of a race, and the hint that starts it.</summary>
static class RaceHud
{
    const float Top = Theme.CountersHeight + 24;
    const string NoTime = "0:0";

    public static void Build(Node root, CompetManager referee, ChopBot bot, string advice, Vector2[] gesture)
    {
        var canvas = Canvas.OnScreen("Race", parent: root);
        var ownBoard = canvas.Area(360, 190).AtTopLeft(24, Top);
        var rivalsBoard = canvas.Area(360, 190).AtTopRight(24, Top);
        var own = Score(ownBoard, Icons.PlayerAvatar, TournamentMember.defaultPlayerName, Theme.Red);
        var rivals = Score(rivalsBoard, Icons.RivalAvatar(referee.RivalName), referee.RivalName, Theme.Blue);
        // The stamps have to start hidden, because RaceFinishes takes an active label as one
        // already stamped and skips it.
        canvas.Add(
            new RaceFinishes
            {
                Referee = referee,
                Own = Finish(ownBoard),
                Rivals = Finish(rivalsBoard),
            }
        );
        var hud = canvas.Add(
            new CompetUI
            {
                Mng = referee,
                EnmBot = bot,
                PlrSlicer = referee.PlayerTree.Slicer,
                PlrTimeText = new(own.Time),
                PlrHitText = own.Chops,
                EnmTimeText = new(rivals.Time),
                EnmHitText = rivals.Chops,
                GeneralTimeText = new(canvas.Counter(Icons.Clock, NoTime, 230, 84).AtTop(Top + 50, 10).Label),
            }
        );

        var ready = canvas.Lettering("Get ready!", 110).Colored(Theme.Gold).AtCenter(0, 400).PoppingIn();
        var hint = canvas.FingerHint(advice, gesture);
        // The search takes in inactive buttons too. If the hint holds no button at all, nothing is
        // assigned and this handler is not there to start the race.
        hint.GetInChildren<Button>(includeInactive: true)?.OnClick = () =>
        {
            hint.Active = ready.Node.Active = false;
            hud.StartGame();
        };
        canvas.Add(new CompetTutorial { fingerObject = hint });
    }

    /// <summary>Under a board, tilted like a stamp.</summary>
    static Label Finish(RectNode board) => board.Lettering("", 50).AtBottom(-58).Tilted(-4).PoppingIn().Hidden();

    static (Label Time, Label Chops) Score(RectNode place, Sprite avatar, string name, Color team)
    {
        // A plate lets swipes through, which a board would not.
        var board = place.Plate(Plates.Board(team), place.Width, place.Height).Rect;
        board.Icon(avatar, 84).AtTopLeft(22, 14);
        // The name starts at 120, so a width of 360 - 140 = 220 leaves 20 free at the right edge.
        board.Lettering(name, 48).AtTopLeft(120, 20).Rect.Add(new ShrinkToFit { Width = place.Width - 140 });
        return (Figure(Icons.Clock, NoTime, 24), Figure(Icons.Axe, "0", 214));

        Label Figure(Sprite icon, string text, float left)
        {
            var row = board.Row(8).AtBottomLeft(left, 30);
            row.Icon(icon, 54);
            return row.Lettering(text, 40);
        }
    }
}
