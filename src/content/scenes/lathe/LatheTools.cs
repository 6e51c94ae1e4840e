/*
 * Defines the chisels and paints that the lathe offers, as two tables that are read by index.
 * Chisel turns a name, a colour and an outline into an icon and a factory, and the factory calls
 * Template to build the tool's node when it is invoked. An outline is measured from the heel, with
 * the tip at height Blade; Template lowers both the steel and the ChiselShape by that length, so
 * what is seen and what cuts coincide.
 */
using static Heartwood.Content.Outlines;

namespace Heartwood.Content;

/// <summary>The chisels and the paints.</summary>
static class LatheTools
{
    /// <summary>Longer than the blank's radius, so that no cut leaves an overhang.</summary>
    const float Blade = 0.42f;
    const float HalfWidth = 0.06f;

    /// <summary>
    /// The two outlines written by hand run counter-clockwise from the upper right, with y toward
    /// the tip. The round one passes a straight length of 0.36, which leaves 0.06, its radius, for
    /// the curved end.
    /// </summary>
    public static ChiselTable Chisels { get; } =
        new(
            Chisel(
                "Round",
                0x3C8CE0,
                "M34 60V26A16 16 0 0 1 66 26V60Z",
                new TurningShapeCreator(segment: 6, 2 * HalfWidth, Blade - HalfWidth).Outline()
            ),
            Chisel(
                "Square",
                0x4BAE50,
                "M34 60V10H66V60Z",
                [new(HalfWidth, Blade), new(-HalfWidth, Blade), new(-HalfWidth, 0), new(HalfWidth, 0)]
            ),
            Chisel(
                "Pointed",
                0xF58A2B,
                "M34 60V36L50 8L66 36V60Z",
                [
                    new(HalfWidth, Blade - 0.12f),
                    new(0, Blade),
                    new(-HalfWidth, Blade - 0.12f),
                    new(-HalfWidth, 0),
                    new(HalfWidth, 0),
                ]
            )
        );

    /// <summary>
    /// The tray makes a button for each entry in this order, so a position here is also a button's
    /// index.
    /// </summary>
    public static ColorTable Paints { get; } =
        new(
            new("Red", Palette.Red),
            new("Yellow", Palette.Yellow),
            new("Green", Palette.Green),
            new("Blue", Palette.Blue),
            new("Purple", Palette.Purple),
            new("White", Palette.White)
        );

    /// <summary>
    /// The handle's colour goes to both the icon and the model, so that a button matches its tool.
    /// </summary>
    static ChiselInfo Chisel(string name, uint handle, string iconBlade, Vector2[] outline) =>
        new(
            name,
            Icons.Draw(
                p =>
                    p.Shape(iconBlade, 0xCBD5DD)
                        .Shape(Slab(33, 62, 34, 32, 10), handle)
                        .Shape(Slab(29, 55, 42, 11, 3), 0xFFC933),
                name
            ),
            () => Template(name, Color.Hex(handle), outline)
        );

    /// <summary>The tip is at the origin.</summary>
    static Node Template(string name, Color handle, Vector2[] outline)
    {
        // The name stands for colour and outline too, so no two chisels may share one.
        var chisel = Models
            .Once(
                name,
                b =>
                {
                    // From here heights count from the heel: the steel goes up to the tip at 0,
                    // the handle down to -0.56, and the gold ring hides the joint between them.
                    var heel = b.Up(-Blade);
                    heel.Extrude(0.03f, Palette.Steel, [.. outline.Select(point => (point.X, point.Y))]);
                    heel.Up(-0.06f).Cylinder(0.07f, 0.07f, Palette.Gold);
                    heel.Lathe(
                        10,
                        handle,
                        (0.05f, -0.56f),
                        (0.085f, -0.5f),
                        (0.085f, -0.3f),
                        (0.06f, -0.16f),
                        (0.075f, -0.06f)
                    );
                }
            )
            .ToNode($"{name} chisel");

        // The spout sits at the chisel's origin, which is the tip, so shavings come from where the
        // wood is cut.
        var spout = chisel.AddChild(new Node("Shavings") { LocalEuler = new(-70, 0, 0) });
        // The offset must match the heel's shift above, or the cut would part from the visible
        // blade.
        chisel.Add(new ChiselShape { points = outline, offset = new(0, -Blade) });
        // In contact the chisel may move at 1.6 against 4 when free, so it lags behind a fast
        // pointer.
        chisel.Add(
            new TouchDragChisel
            {
                dragRadius = 2,
                maxDragSpeedNormal = 4,
                maxDragSpeedContact = 1.6f,
            }
        );
        chisel.Add(new TurningChisel { particleSystem = spout.Add(Effects.Shavings(0.6f).Waiting()) });
        return chisel;
    }
}
