/*
 * Builds the hidden chest window: a dimmed layer with a titled board, the chest's animation, two
 * cards and two tap prompts, all under one root that carries the OpenChestWindow behaviour. The
 * chest runs its clip by itself, while the cards and prompts are handed to the behaviour. Later
 * siblings lie over earlier ones, so the order of construction matters.
 */
namespace Heartwood.Content;

/// <summary>The chest that bursts open, and the two cards that come out of it.</summary>
public static class ChestWindow
{
    /// <summary>
    /// The moment when the chest opens. The shaking before it uses fixed times up to 0.85, so a
    /// value below that would put the key frames out of order.
    /// </summary>
    const float BurstTime = 1;
    const float HalfTurnSeconds = 0.16f;

    /// <summary>Hidden, as it has to be: it pays whenever it is shown.</summary>
    public static OpenChestWindow Build(RectNode layer)
    {
        var root = layer.Dimmer("Chest", strength: 1.45f).Hidden();
        // A board of its own, so that nothing of the window beneath shows between the cards and the chest.
        var board = root.Panel(Theme.WindowWidth, 1400).AtCenter(0, -20).PoppingIn(from: 0.7f);
        board.Ribbon("Treasure!", Theme.WindowWidth - 170, Theme.Purple).Astride(Anchors.Top, 0, -6);
        Chest(root.Area(0, 0, "Chest").AtCenter(0, -300));

        return root.Add(
            new OpenChestWindow
            {
                chanceToGetSkin = 0.25f,
                chanceToGetGems = 0.35f,
                countOfGems = 3,
                FirstCard = Card(root, -215),
                SecondCard = Card(root, 215),
                itemShirt = Plates.Board(Theme.Blue),
                gemsShirt = Plates.Board(Theme.Purple),
                goldShirt = Plates.Board(Theme.Orange),
                goldIcon = Icons.Coins,
                gemIcon = Icons.Gems,
                tapToContinueBtn = Prompt(root, "Click to reveal"),
                tapToCollectBtn = Prompt(root, "Click to collect"),
            }
        );
    }

    static void Chest(RectNode stage)
    {
        var rays = stage.Rays(800);
        var chest = stage.Icon(Icons.Chest, 460);
        // Everything meets at BurstTime: the roll is back at 0, the sound plays and the rays begin
        // to glow. The picture is swapped as soon as its ramp leaves 0, in the middle of the jump
        // in scale from 0.88 at 0.92 s to 1.2 at 1.08 s.
        var rattle = new Clip(BurstTime + 0.3f)
            .Roll(
                chest.Node,
                (0.2f, 0),
                (0.3f, 6),
                (0.4f, -6),
                (0.5f, 0),
                (0.65f, 9),
                (0.75f, -9),
                (0.85f, 9),
                (BurstTime, 0)
            )
            .Scale(
                chest.Node,
                (0, 0),
                (0.2f, 1),
                (BurstTime - 0.08f, 0.88f),
                (BurstTime + 0.08f, 1.2f),
                (BurstTime + 0.3f, 1)
            )
            .Value(glow => rays.Alpha = glow, (BurstTime, 0), (BurstTime + 0.2f, 1))
            .Value(
                burst => chest.Sprite = burst > 0 ? Icons.OpenChest : Icons.Chest,
                (BurstTime, 0),
                (BurstTime + 0.1f, 1)
            )
            .Event(BurstTime, () => SoundsManager.CreateSoundOnCamera("generic:win"));
        stage.Add(new Animator { RealTime = true }.State("rattle", rattle));
    }

    static ChestAwardCard Card(RectNode parent, float x)
    {
        // Back and face lie in the same place; scaling one of them to no width leaves the other in
        // view.
        var root = parent.Area(0, 0, "Card").AtCenter(x, 270).PoppingIn().Hidden();
        var back = root.Plate(Plates.Board(Theme.Blue), 360, 480);
        back.Rect.Icon(Glows.Rays, 330).Colored(Color.White.WithAlpha(0.45f));
        back.Rect.Icon(Icons.Question, 170);

        var face = root.Plate(Plates.Board(Theme.Cream), 360, 480).Rect;
        var item = face.Area(0, 0).AtCenter(0, 30);
        item.Rays(330);

        // Width 0 with full height is a card seen from its edge.
        Vector3 edgeOn = new(0, 1, 1);
        // The back narrows during the first 0.16 s and the face widens during the next 0.16 s, so
        // the two are not seen together. The sound marks the change.
        var turn = new Clip(2 * HalfTurnSeconds)
            .Stretch(back.Node, (0, Vector3.One), (HalfTurnSeconds, edgeOn))
            .Stretch(face, (HalfTurnSeconds, edgeOn), (2 * HalfTurnSeconds, Vector3.One))
            .Event(HalfTurnSeconds, () => SoundsManager.CreateSoundOnCamera("generic:pickup"));
        // The closed state keeps the face at no width, or it would cover the back, being the later
        // sibling. With no fade between states the turn starts straight from its own key frames.
        var animator = new Animator { RealTime = true, FadeSeconds = 0 }
            .State("closed", new Clip(1).Stretch(face, (0, edgeOn)))
            .State("open", turn);
        return new(root, back, item.Icon(null, 270), face.Lettering("", 72).AtBottom(40), root.Add(animator));
    }

    /// <summary>
    /// The button gets only the click sound here; what a tap does is left to the behaviour that
    /// receives it.
    /// </summary>
    static Button Prompt(RectNode parent, string words)
    {
        var area = parent.TapArea(words);
        area.Rect.Text(words, 56).Colored(Theme.Ink).Astride(Anchors.Bottom, 0, 336).Pulsing(0.04f);
        area.OnClick += SoundsManager.ClickSound;
        return area;
    }
}
