/*
 * Builds gauges out of plates and icons, and hands back the component or image through which a
 * caller drives them. Bar and Slider share FillingOf, which lays a glossy strip inside a groove.
 * Dial tints a ring and fills it clockwise, while Stars prepares hidden gold stars for its
 * StarRow.
 */
namespace Heartwood.Content;

public static partial class UiKit
{
    const float GrooveEdge = 5;

    /// <summary>A bar that fills smoothly, green unless told otherwise.</summary>
    public static ProgressBar Bar(
        this Node? parent,
        float width,
        float height = 52,
        Color? color = null,
        float value = 0
    )
    {
        var groove = parent.Plate(Plates.Groove(height), width, height).Rect;
        var shown = FillingOf(groove, color);
        // Two images share the groove: Shown is the glossy filling, while Fill is a disabled one
        // that carries the starting value.
        return groove.Add(
            new ProgressBar
            {
                Shown = shown,
                Fill = groove
                    .Sheet("Value")
                    .Add(
                        new Image
                        {
                            Enabled = false,
                            TakesClicks = false,
                            FillAmount = value,
                        }
                    ),
                Caption = groove.Lettering("", Math.Max(Theme.LeastSize, height * 0.6f)),
            }
        );
    }

    /// <summary>A slider from 0 to 1 with a knob.</summary>
    public static Slider Slider(this Node? parent, float width = 560, Color? color = null)
    {
        const float Knob = 84;
        var rect = parent.Area(width, Knob + 12, "Slider");
        var fill = FillingOf(rect.Plate(Plates.Groove(44), width - Knob / 2, 44).Rect, color);
        // The track is a knob's width shorter than the slider, 476 of 560, so a knob centred on
        // either end overhangs it by 33.6 and stays within the rectangle.
        var knob = rect.Area(width - Knob, Knob, "Track")
            .Plate(Plates.Key(Theme.Gold, Knob), Knob * 0.8f, Knob)
            .AtCenter(0, -3);
        return rect.Add(new Slider { Fill = fill, Handle = knob.Rect });
    }

    /// <summary>A ring that fills like a clock, around an icon. Its image is the filling.</summary>
    public static Image Dial(this Node? parent, Sprite? icon, float size = 130, Color? color = null)
    {
        var rim = parent.Patch(Theme.Ink, size, size, size / 2).Rect;
        var fill = rim.Icon(Glows.Ring, size - 6).Colored(color ?? Theme.Green);
        fill.FillMode = FillMode.Clockwise;
        // At size 130 the ring's hole is about 97 wide and this disc 93.6, so a thin line of the
        // ink rim shows between them.
        rim.Patch(Theme.Cream, size * 0.72f, size * 0.72f, size * 0.36f).Rect.Icon(icon, size * 0.58f);
        return fill;
    }

    /// <summary>An arch of empty stars, each with a hidden gold star that pops in when it is shown.</summary>
    public static StarRow Stars(this Node? parent, int count = 3, float size = 190)
    {
        var rect = parent.Area(count * size, size * 1.25f, "Stars");
        return rect.Add(new StarRow { Lit = [.. Enumerable.Range(0, count).Select(Star)] });

        Node Star(int index)
        {
            float side = index - (count - 1) / 2f;
            // Goes from -1 to 1 across three or more stars; Max keeps a lone star from dividing
            // zero by zero. With three of size 190, the middle one is 224.2 wide and 11.4 up, the
            // outer ones 174.8 wide and 26.6 down.
            float away = side / Math.Max(1, (count - 1) / 2f);
            float own = size * (1.18f - 0.26f * Math.Abs(away));
            var empty = rect.Icon(Icons.EmptyStar, own)
                .AtCenter(side * size, size * (0.06f - 0.2f * away * away))
                .Tilted(-12 * away);
            // As a child of the empty star, the gold one shares its place and tilt. The delays
            // grow from left to right: 0.25, 0.45, 0.65.
            return empty.Rect.Icon(Icons.Star, own * 1.04f).PoppingIn(delay: 0.25f + 0.2f * index).Hidden().Node;
        }
    }

    /// <summary>
    /// The plate is made for the height left between the edges, 42 in a groove of 52, because its
    /// sprite stretches only sideways.
    /// </summary>
    static Image FillingOf(RectNode groove, Color? color) =>
        groove.Plate(Plates.Filling(color ?? Theme.Green, groove.Height - 2 * GrooveEdge), 0, 0).Filling(GrooveEdge);
}
