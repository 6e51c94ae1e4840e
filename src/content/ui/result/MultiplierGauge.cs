/*
 * Draws the dial from one table of zones and builds the needle, the timer bar and the button
 * around it. The same table sets the painted bands, the lettering and the steps given to
 * UI_BonusSlider, so what the player sees agrees with what the needle pays. Angles are in degrees
 * from the top, and each zone lies on both sides of it. The record returns the needle's behaviour,
 * the price label and the animator that makes the label jump.
 */
using System.Collections.Immutable;
using SkiaSharp;

namespace Heartwood.Content;

/// <summary>The result window's offer: a dial of multipliers under a swinging needle, and the button that stops it.</summary>
sealed record MultiplierGauge(UI_BonusSlider Needle, Label Value, Animator ValueJump)
{
    const float Radius = 300;
    const float BandWidth = 110;
    const float Margin = 10;

    /// <summary>How far the needle swings to either side, in degrees.</summary>
    const float Swing = 75;

    /// <summary>From the middle outward.</summary>
    static readonly ImmutableArray<(float From, float To, float Multiplier, Color Color)> Zones =
    [
        (0, 13, 5, Theme.Green),
        (13, 43, 3, Theme.Gold),
        (43, Swing, 2, Theme.Orange),
    ];

    /// <summary>
    /// The sprite is 620 by 310: half a ring with its centre on the bottom edge, where the hub is
    /// placed.
    /// </summary>
    static readonly Sprite Dial = new("Multiplier dial", 2 * (Radius + Margin), Radius + Margin, PaintDial);

    static readonly Sprite Hand = new(
        "Multiplier needle",
        64,
        244,
        canvas =>
        {
            canvas.Figure("M32 8 L52 212 L12 212 Z", Theme.Red, 6);
            canvas.Figure("M8 212 a24 24 0 1 0 48 0 a24 24 0 1 0 -48 0 Z", Theme.Cream, 6);
        }
    );

    public static MultiplierGauge Build(RectNode parent)
    {
        var root = parent.Column(14).Called("Multiplier");
        // The extra 34 units leave room for the needle's knob, as its image reaches 32 below the
        // hub.
        var hub = root.Area(Dial.Size.X, Dial.Size.Y + 34)
            .Plate(Dial, Dial.Size.X, Dial.Size.Y)
            .AtTop()
            .Rect.Area(0, 0, "Hub")
            .AtBottom();
        foreach (var zone in Zones)
        {
            var middle = (zone.From + zone.To) / 2;
            // The zone that starts at 0 spans the top and gets one label there. The others get a
            // label on each side: 13 to 43 has its middle at 28, so at 28 and -28.
            foreach (var angle in zone.From == 0 ? [0] : (float[])[middle, -middle])
            {
                // The distance is 245, the middle of the band. A positive angle goes to the left:
                // 28 degrees gives about (-115, 216).
                var at = new Vector2(-Maths.Sin(angle), Maths.Cos(angle)) * (Radius - BandWidth / 2);
                hub.Lettering($"x{zone.Multiplier}", 50).AtCenter(at.X, at.Y).Tilted(angle);
            }
        }
        // The knob's centre is at 212 of 244 from the top, so 32 from the bottom. With the pivot
        // there, the needle turns about its knob on the hub.
        var pointer = hub.Plate(Hand, Hand.Size.X, Hand.Size.Y).AtCenter().Pivoted(0.5f, 32 / Hand.Size.Y);

        var timer = root.Bar(ResultWindow.ButtonWidth - 60, 28, Theme.Blue, value: 1);
        var button = root.Button("Get", Theme.Green, ResultWindow.ButtonWidth, ResultWindow.ButtonHeight)
            .WithAd()
            .Called("Multiply");
        var price = button.Price(Icons.Coin);
        var jump = new Clip(0.18f).Scale(price.Label.Node, (0, 1), (0.06f, 1.16f), (0.18f, 1));

        // The two step arrays are matched by index: 0, 13 and 43 go with 5, 3 and 2. Both come
        // from Zones in the same order, from the middle outward.
        var needle = root.Add(
            new UI_BonusSlider
            {
                MinMaxAngle = new(-Swing, Swing),
                HandleSpeed = 150,
                Pointer = pointer.Rect,
                AnglesForBonusStep = [.. Zones.Select(zone => zone.From)],
                BonusMultiplierSteps = [.. Zones.Select(zone => zone.Multiplier)],
                BonusButton = button,
                ButtonGleamObject = button
                    .Node.Icon(Glows.Sparkle, 64)
                    .Astride(Anchors.TopRight, -40, -26)
                    .Pulsing(0.4f)
                    .Node,
                ButtonText = price.Label,
                ButtonImages = button.Face.GetAllInChildren<Image>(),
                TimerSlider = timer.AsSlider(),
            }
        );
        // The animator runs in real time and returns to rest after each jump, so the same trigger
        // can play again.
        return new(
            needle,
            price.Label,
            price.Node.Add(
                new Animator { RealTime = true }
                    .State("rest")
                    .State("animate", jump, then: "rest")
            )
        );
    }

    static void PaintDial(SKCanvas canvas)
    {
        // Each band is painted across the top from side to side, so the widest goes first and
        // narrower ones cover its middle. In table order the orange would hide the green and the
        // gold.
        foreach (var zone in Zones.Reverse())
            canvas.Figure(Band(zone.To), zone.Color, 6);
    }

    /// <summary>The part of the ring that reaches an angle to either side of the top.</summary>
    static string Band(float angle)
    {
        const float Inner = Radius - BandWidth;
        // Runs along the outer arc from left to right, steps inward and returns along the inner
        // arc. The large-arc flags are 0, which holds only while a band spans under 180 degrees;
        // the widest spans 150.
        return $"M{Point(-angle, Radius)} A{Radius} {Radius} 0 0 1 {Point(angle, Radius)} L{Point(angle, Inner)} A{Inner} {Inner} 0 0 0 {Point(-angle, Inner)} Z";

        // The canvas counts y downward, hence the minus: angle 0 at distance 300 is the point
        // (310, 10), at the top of the dial.
        static string Point(float angle, float distance) =>
            $"{Radius + Margin + distance * Maths.Sin(angle)} {Radius + Margin - distance * Maths.Cos(angle)}";
    }
}
