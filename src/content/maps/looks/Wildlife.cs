/*
 * Fills water, meadow and sky with moving things. Each method puts a Patrol on a node to carry it
 * along an oval, and head starts spread those that share a speed. Deer and birds also get a
 * looping clip, which sits on the shown mesh below the patrolling node, so that gait and travel
 * don't write to the same node. The meshes come from the private builders at the end, or for birds
 * from one built in place.
 */
namespace Heartwood.Content;

/// <summary>Small things that move about a map by themselves.</summary>
public static class Wildlife
{
    static readonly Color Hide = Color.Hex(0xC07C42);

    /// <summary>Ducks, and a sailing boat where there is room; on winter's ice, skaters.</summary>
    public static void OnWater(Node water, Biome biome, float radius)
    {
        const float RoomForBoat = 2;
        // For a radius of 2 the outer oval is 2.7 by 2.6 and the inner one 2 by 1.6, which keeps
        // the boat inside the ducks' round.
        var (inner, outer) = (Patrol.Oval(radius, radius * 0.8f), Patrol.Oval(radius * 1.35f, radius * 1.3f));
        if (biome.IsSnowy)
        {
            // The radius picks the outfit, so a given lake keeps its skater: 1.5 gives 15, wrapped
            // by the number of bystanders.
            Townsfolk
                .Add(water, Outfit.Bystanders[(int)(radius * 10) % Outfit.Bystanders.Count], default)
                .Add(new Patrol { Route = outer, Speed = 0.8f });
            return;
        }

        // A big duck leads two small ones. The step between head starts shrinks as the lake grows:
        // 0.08 at radius 1, 0.04 at radius 2.
        for (var i = 0; i < 3; i++)
            water
                .Show(Duck(), scale: i == 0 ? 1 : 0.65f)
                .Add(
                    new Patrol
                    {
                        Route = outer,
                        Speed = 0.2f,
                        HeadStart = 0.5f - i * 0.08f / radius,
                    }
                );
        if (radius >= RoomForBoat)
            water.Show(Boat()).Add(new Patrol { Route = inner, Speed = 0.3f });
    }

    public static void Herd(Node meadow, float radius)
    {
        // One route and one speed for all three deer, so the gaps between them hold.
        var route = Patrol.Oval(radius * 2, radius * 2);
        foreach (var (size, headStart) in new[] { (1f, 0.55f), (0.65f, 0.43f), (0.9f, 0.1f) })
        {
            var walker = meadow.AddChild("Deer");
            walker.Add(
                new Patrol
                {
                    Route = route,
                    Speed = 0.16f,
                    HeadStart = headStart,
                }
            );
            // Only the deer of size 1 has antlers; changing that number in the table takes them
            // away.
            var body = walker.Show(Deer(antlers: size == 1), scale: size);
            // The size doubles as the length of the clip in seconds, so smaller deer rock faster.
            body.Add(
                new Animator().State("walk", new Clip(size, loop: true).Pitch(body, (0, -3), (size / 2, 4), (size, -3)))
            );
        }
    }

    public static void Birds(Node sky)
    {
        var wings = Models.Once(b =>
        {
            foreach (var side in b.BothSides())
                side.Sheet(Palette.White, new(0, 0, 0.1f), new(0.3f, 0.12f, -0.05f), new(0, 0, -0.07f));
        });
        for (var i = 0; i < 4; i++)
        {
            var flier = sky.AddChild("Bird");
            flier.Add(
                new Patrol
                {
                    Route = Patrol.Oval(15 + i % 2, 20 - i * 0.4f),
                    Speed = 1.6f,
                    HeadStart = 0.62f - i * 0.012f,
                }
            );
            var bird = flier.Show(wings);
            // Beats of 0.5, 0.54, 0.58 and 0.62 seconds keep the flock from flapping in unison.
            var beat = 0.5f + i * 0.04f;
            // Flapping is a change of scale: the wing tips, modelled 0.12 up, go from 0.192 down
            // to 0.012 while the span widens.
            bird.Add(
                new Animator().State(
                    "fly",
                    new Clip(beat, loop: true).Stretch(
                        bird,
                        (0, new(0.8f, 1.6f, 1)),
                        (beat / 2, new(1.1f, 0.1f, 1)),
                        (beat, new(0.8f, 1.6f, 1))
                    )
                )
            );
        }
    }

    static Mesh Duck() =>
        Models.Once(b =>
        {
            b.Up(0.04f).Scaled(0.8f, 0.65f, 1.25f).Ball(0.11f, Palette.White, 6);
            b.At(0, 0.15f, 0.1f)
                .Ball(0.055f, Palette.Green, 5)
                .At(0, -0.01f, 0.07f)
                .Box(0.04f, 0.02f, 0.06f, Palette.Orange);
        });

    static Mesh Boat() =>
        Models.Once(b =>
        {
            // The outline is a plan of the hull, 0.3 wide at the stern, 0.38 at its widest and
            // pointed at the bow; Pitch lays it flat.
            b.Up(0.06f)
                .Pitch(90)
                .Extrude(
                    0.16f,
                    Palette.Red,
                    (-0.15f, -0.4f),
                    (0.15f, -0.4f),
                    (0.19f, 0.15f),
                    (0, 0.5f),
                    (-0.19f, 0.15f)
                );
            b.Up(0.145f).Floor(0.24f, 0.55f, Palette.Plank).Cylinder(0.02f, 0.95f, Palette.DarkWood, 4);
            b.Sheet(Palette.White, new(0, 0.25f, 0), new(0, 1.05f, 0), new(0.25f, 0.25f, -0.42f));
            b.Sheet(Palette.Yellow, new(0, 0.25f, 0.04f), new(0, 0.9f, 0.04f), new(0.08f, 0.2f, 0.45f));
        });

    static Mesh Deer(bool antlers) =>
        Models.Once(
            antlers,
            b =>
            {
                b.Up(0.3f).BevelBox(0.16f, 0.16f, 0.38f, 0.04f, Hide).At(0, 0.05f, -0.2f).Ball(0.04f, Palette.White, 4);
                foreach (var corner in b.Corners())
                    corner.At(0.05f, 0, 0.13f).Block(0.035f, 0.25f, 0.035f, Hide.Shaded(0.8f));
                b.Beam(new(0, 0.33f, 0.14f), new(0, 0.5f, 0.22f), 0.07f, 0.08f, Hide);
                var head = b.At(0, 0.52f, 0.26f).Box(0.08f, 0.08f, 0.16f, Hide);
                // Without antlers the loop runs over an empty list. Each branch starts at (0.07,
                // 0.1, -0.06), the exact middle of its main beam, so move both together.
                foreach (var side in antlers ? head.BothSides() : [])
                    side.Beam(new(0.02f, 0, -0.04f), new(0.12f, 0.2f, -0.08f), 0.02f, 0.02f, Palette.CutWood)
                        .Beam(new(0.07f, 0.1f, -0.06f), new(0.06f, 0.2f, 0.03f), 0.02f, 0.02f, Palette.CutWood);
            }
        );
}
