/*
 * Builds the counters that InterfaceRoot puts on its lowest persistent canvas. Each method lays
 * out a pill or a star, adds the matching component to it and returns that component, which holds
 * the labels and icons to be updated. Positions are fixed numbers that depend on one another: the
 * level ends at 164, coins fill 200 to 468, gems 508 to 720 and energy 756 to 932. Widening one
 * means moving its neighbours.
 */
namespace Heartwood.Content;

/// <summary>The level and the three balances along the top of the screen. The corner on the right is left to each scene.</summary>
static class TopCounters
{
    const float Top = 38;

    public static UI_LevelInfo Level(RectNode canvas)
    {
        var root = canvas.Area(150, Theme.CountersHeight, "Level").AtTopLeft(14, 2);
        var pill = root.Pill(150, 44).AtBottom();
        // Added before the caption, so the filling lies behind the lettering.
        var gathered = pill.Patch(Theme.Gold, 0, 0, 18).Filling(4);
        var caption = pill.Row(6);
        var experience = caption.Lettering("", Theme.LeastSize);
        var unit = caption.Lettering("XP", Theme.LeastSize);
        // Hides the unit whenever the number is empty, so that "XP" does not stand alone.
        root.Add(new ShownWhile { Target = unit.Node, Condition = () => experience.Text != "" });
        // Comes after the pill, so the star overlaps it from above.
        var star = root.Icon(Icons.LevelStar, 128).AtTop();
        return root.Add(
            new UI_LevelInfo
            {
                levelText = star.Rect.Lettering("", 46).Sized(76, 60).AtCenter(0, -5),
                expText = experience,
                levelSlider = gathered,
            }
        );
    }

    public static UI_MoneyCounter Coins(RectNode canvas)
    {
        var pill = canvas.Counter(Icons.Coin, "0", 268).AtTopLeft(200, Top).Called("Coins");
        // The spending text starts out empty and hidden, and hangs on the pill's lower edge.
        return pill.Node.Add(
            new UI_MoneyCounter
            {
                MoneyText = pill.Label,
                coinIcon = pill.Icon.Rect,
                // In the strip between the counters and what scenes put under them.
                spentText = pill
                    .Rect.Lettering("", 42)
                    .Colored(Theme.Red)
                    .Astride(Anchors.Bottom, 30, -29)
                    .PoppingIn()
                    .Hidden(),
                effectOnGained = Sparkles(pill, Theme.Gold),
            }
        );
    }

    public static UI_GemCounter Gems(RectNode canvas)
    {
        var pill = canvas.Counter(Icons.Gem, "0", 212).AtTopLeft(508, Top).Called("Gems");
        return pill.Node.Add(
            new UI_GemCounter
            {
                text = pill.Label,
                icon = pill.Icon.Rect,
                effectOnGained = Sparkles(pill, Theme.Purple),
            }
        );
    }

    public static UI_EnergyCounter Energy(RectNode canvas)
    {
        var pill = canvas.Counter(Icons.Energy, "", 176).AtTopLeft(756, Top).Called("Energy");
        var charge = pill.Node.Patch(Theme.Blue.WithAlpha(0.55f), 0, 0, 32).Filling(6);
        // The counter already has its icon and label when the charge is added, so the charge has
        // to be moved to first place or it would cover them.
        charge.Node.SiblingIndex = 0;
        return pill.Node.Add(
            new UI_EnergyCounter
            {
                EnergyText = pill.Label,
                energyIcon = pill.Icon.Rect,
                energySlider = charge,
                infinityImage = pill.Node.Icon(Icons.Endless, 84).AtRight(18),
                effectOnGained = Sparkles(pill, Theme.Blue),
            }
        );
    }

    /// <summary>
    /// The particles hang on the icon's node and so follow the icon. Their tints mix the counter's
    /// own colour with white.
    /// </summary>
    static UiParticles Sparkles(IconLabel counter, Color color) =>
        counter
            .Icon.Node.Area(20, 20, "Sparkles")
            .Add(
                new UiParticles
                {
                    Sprite = Glows.Sparkle,
                    Tints = [color, Color.White],
                    ParticleSize = new(44),
                    Speed = 260,
                }
            );
}
