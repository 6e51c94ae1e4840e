/*
 * Stands a person on a map by putting a bare node at the spot and showing the mesh from Body under
 * it; the looping clip moves that mesh alone, so a caller can send the returned node along a route
 * while the sway goes on.
 */
namespace Heartwood.Content;

/// <summary>People as the map shows them, 0.65 tall: in one piece, with a tenth of a <see cref="Figure"/>'s triangles.</summary>
public static class Townsfolk
{
    /// <summary>Somebody who shifts from foot to foot or, when busy, hops about. Returns the place where they stand.</summary>
    public static Node Add(Node parent, Outfit outfit, Vector3 at, float yaw = 180, bool isBusy = false)
    {
        var place = parent.Place(new Node("Person"), at, yaw);
        var body = place.Show(Body(outfit));
        // An idle beat depends on X, so that neighbours fall out of step: 2.7 seconds at X = 1,
        // 3.2 at X = 2.
        var (beat, hop) = isBusy ? (0.6f, 0.06f) : (2.2f + at.X / 2, 0.008f);
        // Both tracks end as they begin, so the loop closes without a jump.
        var sway = new Clip(beat, loop: true)
            .Roll(body, (0, -4), (beat / 2, 4), (beat, -4))
            .Move(
                body,
                (0, default),
                (beat / 4, Vector3.Up * hop),
                (beat / 2, default),
                (beat * 0.75f, Vector3.Up * hop),
                (beat, default)
            );
        body.Add(new Animator().State("sway", sway));
        return place;
    }

    static Mesh Body(Outfit outfit) =>
        Models.Once(
            outfit,
            b =>
            {
                foreach (var side in b.BothSides())
                {
                    side.At(0.055f, 0, 0).Block(0.09f, 0.22f, 0.1f, outfit.Trousers);
                    side.Beam(new(0.12f, 0.42f, 0), new(0.17f, 0.24f, 0.05f), 0.07f, 0.07f, outfit.Shirt);
                }
                b.Up(0.21f).Block(0.22f, 0.23f, 0.15f, outfit.Vest ?? outfit.Shirt);
                var head = b.Up(0.43f).Block(0.17f, 0.16f, 0.16f, outfit.Skin);
                foreach (var side in head.BothSides())
                    side.At(0.04f, 0.095f, 0.082f).Panel(0.024f, 0.032f, Palette.Charcoal);
                if (outfit.HasBeard)
                    head.At(0, 0.02f, 0.06f).Box(0.18f, 0.09f, 0.08f, outfit.Hair);
                // A hat with zero alpha counts as none, and the cap takes the hair's colour. It
                // tops out at 0.43 + 0.14 + 0.08 = 0.65.
                head.Up(0.14f).Taper(new(0.2f), new(0.13f), 0.08f, outfit.Hat.A > 0 ? outfit.Hat : outfit.Hair);
            }
        );
}
