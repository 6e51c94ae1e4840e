/*
 * Furnishes a cell with one small scene, chosen by its Sight. Show picks a method and runs it, and
 * that method hangs scaled-down models, smoke, people or animals under the given node. Pond,
 * Lookout and Ship build their main mesh on the spot through Models.Once, while the others combine
 * models from elsewhere. Positions are in the space of the given node, but children of a scaled
 * model use that model's own units.
 */
namespace Heartwood.Content;

/// <summary>Sets up each <see cref="Sight"/>, within the room of one cell.</summary>
public static class Sights
{
    public static void Show(Node place, Biome biome, Sight sight)
    {
        // Ship is the fallback, so a Sight without an arm of its own shows up as a ship.
        Action<Node, Biome> show = sight switch
        {
            Sight.Cottage => Cottage,
            Sight.Farm => Farm,
            Sight.Camp => Camp,
            Sight.Pond => Pond,
            Sight.Deer => Deer,
            Sight.Lookout => Lookout,
            _ => Ship,
        };
        show(place, biome);
    }

    static void Cottage(Node place, Biome biome)
    {
        var cabin = place.Show(Buildings.Cabin(biome, Palette.Teal), new(-0.2f, 0, 0.3f), yaw: 155, scale: 0.36f);
        // Attached to the cabin, so the chimney's position is given in the cabin's units and
        // shrinks with its scale of 0.36.
        cabin.AddChild("Smoke", Buildings.CabinChimney).Add(Effects.Smoke(0.35f));
        place.Show(Nature.LogPile(), new(0.95f, 0, 0.1f), yaw: -25, scale: 0.25f);
        place.Show(Nature.Bush(biome, 1), new(-1.1f, 0, -0.5f), scale: 0.4f);
        Townsfolk.Add(place, Outfit.Bystanders[0], new(0.5f, 0, -0.9f), yaw: 200);
    }

    static void Farm(Node place, Biome biome)
    {
        place.Show(Buildings.Barn(biome), new(0.25f, 0, 0.15f), yaw: 205, scale: 0.19f);
        place.Show(Vehicles.Tractor().Distant, new(-0.85f, 0, -0.35f), yaw: 140, scale: 0.24f);
        place.Show(Props.Fence(5), new(0.3f, 0, -1.05f), scale: 0.3f);
    }

    static void Camp(Node place, Biome biome)
    {
        place.Show(Props.Tent(Palette.Orange), new(-0.55f, 0, 0.5f), yaw: 150, scale: 0.42f);
        place.Show(Props.Tent(Palette.Blue), new(0.75f, 0, 0.55f), yaw: 215, scale: 0.34f);
        // One unit above the fire is 0.45 in the cell, because the fire is scaled.
        place
            .Place(Props.Campfire(), new(0.1f, 0, -0.55f), scale: 0.45f)
            .AddChild("Smoke", Vector3.Up)
            .Add(Effects.Smoke(0.25f));
        Townsfolk.Add(place, Outfit.Bystanders[1], new(-0.55f, 0, -0.6f), yaw: 100, isBusy: true);
        place.Show(Nature.Stone(biome), new(0.8f, 0, -0.6f), scale: 0.4f);
    }

    static void Pond(Node place, Biome biome)
    {
        var pond = Models.Once(
            biome,
            b =>
            {
                // Only the discs are squashed into an oval. The plants start from the unscaled
                // builder and keep their proportions.
                var pool = b.Grain(0).Scaled(1.15f, 1, 0.95f);
                pool.Up(0.012f).Disc(1.15f, biome.Shore, 11);
                pool.Up(0.024f).Disc(1, biome.Water, 11);
                // Four of nine ways get a plant, so the rest of the bank stays open.
                foreach (var way in b.Yaw(-50).Around(9).Take(4))
                    way.At(0, 0, 1.12f)
                        .Scaled(0.45f)
                        .Add(b.Dice.Chance(0.7f) ? Nature.Reeds(biome) : Nature.Stone(biome));
            }
        );
        // Just above the water, which lies at 0.024. The radius is that of the disc before
        // squashing, whose half-widths come to 1.15 and 0.95.
        Wildlife.OnWater(place.Show(pond).AddChild("Water", Vector3.Up * 0.03f), biome, radius: 1);
    }

    static void Deer(Node place, Biome biome)
    {
        // Needs a biome with at least one broadleaf.
        place.Show(Trees.Whole(biome.Broadleaves[0], biome, variant: 1), new(0, 0, 0.3f), scale: 0.24f);
        Wildlife.Herd(place, radius: 1.05f);
    }

    static void Lookout(Node place, Biome biome)
    {
        var tower = Models.Once(
            biome,
            b =>
            {
                foreach (var side in b.Around(4))
                {
                    // The leg leans in from 1.4 to 0.9 over a height of 4.5. It is therefore near
                    // 1.36 at height 0.4 and 0.96 at height 4, which is where the braces below
                    // end. Move them along with the legs.
                    side.Beam(new(1.4f, 0, 1.4f), new(0.9f, 4.5f, 0.9f), 0.25f, 0.25f, Palette.Timber);
                    foreach (var half in side.BothSides())
                        half.Beam(new(1.35f, 0.4f, 1.35f), new(-0.95f, 4, 0.95f), 0.12f, 0.12f, Palette.Plank);
                }
                // The three blocks share one base and are nested: each is narrower and taller than
                // the last, so the floor, the red parapet and the glass show one above the other.
                // Posts and glass both end at 1.7, where the roof sits.
                var deck = b.Up(4.5f)
                    .Block(3, 0.2f, 3, Palette.Plank)
                    .Block(2.1f, 0.9f, 2.1f, Palette.Red)
                    .Block(1.9f, 1.7f, 1.9f, Palette.Glass);
                deck.Posts(2, 1.7f, 2, Palette.White);
                // A cone with four sides is a pyramid, and the turn of 45 lines it up with the
                // square deck.
                deck.Up(1.7f).Yaw(45).Cone(2, 1, biome.IsSnowy ? Palette.Snow : Palette.Slate, 4);
            }
        );
        place.Show(tower, new(0, 0, 0.2f), yaw: 25, scale: 0.36f);
        place.Show(Nature.Rocks(biome), new(-0.9f, 0, -0.4f), scale: 0.35f);
        place.Show(Vehicles.Pickup(Palette.Green).Distant, new(0.7f, 0, -0.75f), yaw: 240, scale: 0.24f);
    }

    /// <summary>
    /// The biome is unused, but the signature has to match the delegate in Show. The mesh does not
    /// depend on it either, so Models.Once gets no key.
    /// </summary>
    static void Ship(Node place, Biome _)
    {
        var steamer = Models.Once(b =>
        {
            // Pitching by 90 lays the outline flat, so its second coordinate runs along the ship,
            // with the bow at 1.5.
            b.Pitch(90)
                .Extrude(0.5f, Palette.Navy, (-0.42f, -1.3f), (0.42f, -1.3f), (0.5f, 0.6f), (0, 1.5f), (-0.5f, 0.6f));
            // This outline keeps inside the hull's, which leaves a navy rim around the deck.
            b.Up(0.26f)
                .Pitch(90)
                .Extrude(
                    0.04f,
                    Palette.Plank,
                    (-0.37f, -1.24f),
                    (0.37f, -1.24f),
                    (0.43f, 0.58f),
                    (0, 1.36f),
                    (-0.43f, 0.58f)
                );
            var cabin = b.At(0, 0.28f, -0.75f).Block(0.66f, 0.3f, 0.8f, Palette.White);
            cabin.Up(0.3f).Block(0.56f, 0.16f, 0.6f, Palette.Glass).Up(0.16f).Block(0.7f, 0.05f, 0.76f, Palette.White);
            cabin.Up(0.5f).Cylinder(0.14f, 0.4f, Palette.Red).Up(0.4f).Cylinder(0.15f, 0.1f, Palette.Charcoal);
            b.At(0, 0.28f, 0.3f).Scaled(0.42f).Add(Nature.LogPile());
        });
        var ship = place.Show(steamer, Vector3.Down * CellGround.Depth, yaw: -80);
        // The funnel ends at 0.28 + 0.5 + 0.4 + 0.1 = 1.28, just below the smoke, which rolls
        // along as a child of the ship.
        ship.AddChild("Smoke", new(0, 1.3f, -0.75f)).Add(Effects.Smoke(0.4f));
        // The roll ends at the -3 it began with, so the loop does not jump.
        ship.Add(new Animator().State("moored", new Clip(3, loop: true).Roll(ship, (0, -3), (1.5f, 3), (3, -3))));
    }
}
