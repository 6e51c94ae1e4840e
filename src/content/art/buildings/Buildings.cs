/*
 * Composes four complete buildings from the pieces in BuildingParts. Each method gives Models.Once
 * a key, made of the arguments its drawing varies with, and a delegate that draws the mesh.
 * Inside, Foundation returns the place on top of the plinth, so floor and the heights taken from
 * it start there and not at the ground. Parts return the place they were called on, which lets the
 * next call in a chain be positioned relative to the last part.
 */
namespace Heartwood.Content;

/// <summary>
/// Whole buildings. Each stands centred on its origin with its door toward +z. Sizes are width × height × depth of
/// walls and ridge; eaves add 0.4 all round.
/// </summary>
public static class Buildings
{
    /// <summary>Where the cabin's smoke comes out.</summary>
    public static readonly Vector3 CabinChimney = new(1, 4.85f, -0.9f);

    /// <summary>A log cabin, 3.8 × 4.2 × 4.</summary>
    public static Mesh Cabin(Biome biome, Color? roof = null) =>
        Models.Once(
            (biome, roof),
            b =>
            {
                // The default plinth is 0.3 high, so floor lies 0.3 above the building's origin.
                var floor = b.Foundation(3.8f, 4).LogWalls(3.8f, 2.2f, 4, Palette.Timber);
                // The chimney's foot is at 0.3 + 2.2 + 0.2 = 2.7; its 1.75 stack and 0.42 pot end
                // at 4.87. CabinChimney repeats this place as (1, 4.85, -0.9), so move both
                // together.
                floor
                    .Up(2.2f)
                    .GableRoof(3.8f, 1.6f, 3.8f, roof ?? Palette.Roof, Palette.Plank, biome.IsSnowy)
                    .At(1, 0.2f, -0.9f)
                    .Chimney(1.75f);

                // The size must match that given to LogWalls, or doors and windows will float or
                // sink. The order is front, right, back, left.
                var walls = floor.Walls(3.8f, 4);
                var front = walls[0].Face;
                // The step is placed from the door's foot, and -0.3 takes it back down to the
                // ground.
                front.At(-0.7f, 0, 0).Door(Palette.DarkWood).At(0, -0.3f, 0.4f).Block(1.2f, 0.18f, 0.6f, Palette.Stone);
                front.At(0.75f, 1.25f, 0).Window(0.75f, 0.75f, lit: biome.IsSnowy);
                // The gable is 3.8 deep against walls of 4, so its face is at z = 1.9, and -0.1
                // brings the window back to it.
                front.At(0, 2.8f, -0.1f).Window(0.45f, 0.45f, lit: biome.IsSnowy);
                if (!biome.IsSnowy)
                    front.At(0.75f, 0.58f, 0).FlowerBox();
                foreach (var (face, _) in walls[1..])
                    face.Up(1.25f).Window(shutters: Palette.Green, lit: biome.IsSnowy);
            }
        );

    /// <summary>A red barn under a gambrel roof, 5.4 × 5.7 × 6.5.</summary>
    public static Mesh Barn(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                var red = Color.Hex(0xCF4536);
                var floor = b.Foundation(5.4f, 6.5f, 0.2f).PlankWalls(5.4f, 2.9f, 6.5f, red, Palette.White);
                // The sides lean in from 2.7 to 1.8 over a height of 1.7, leaving a top 3.6 wide
                // for the upper roof.
                var loft = floor
                    .Up(2.9f)
                    .Extrude(6.5f, red, (-2.7f, 0), (2.7f, 0), (1.8f, 1.7f), (-1.8f, 1.7f))
                    .Box(5.5f, 0.16f, 6.62f, Palette.White);
                loft.Up(1.7f).GableRoof(3.6f, 0.8f, 6.5f, Palette.Slate, red, biome.IsSnowy);
                // These cover the steep lower slopes: a fall of 1.7 over a run of 0.9 is about 62
                // degrees and 1.92 long, so 2.1 leaves a small overhang. They carry no snow, even
                // in winter.
                foreach (var side in loft.BothSides())
                    side.At(1.85f, 1.62f, 0).Roll(-62).RoofSlope(2.1f, 7.2f, Palette.Slate, snowy: false);
                // The ridge is at 1.7 + 0.8 = 2.5 above the loft's base, where this turret starts.
                loft.Up(2.5f).Block(0.7f, 0.65f, 0.7f, Palette.White).Up(0.65f).Yaw(45).Cone(0.72f, 0.5f, red, 4);

                foreach (var end in floor.BothEnds())
                    end.At(0, 0, 3.25f)
                        .BarnDoor(red.Shaded(0.8f), Palette.White, 2.8f, 2.4f)
                        .Up(3.85f)
                        .Window(0.9f, 0.9f, red.Shaded(0.7f));
                // After the quarter turn, z points out of the side wall, and 2.7 is half the width
                // of 5.4.
                foreach (var side in floor.BothSides())
                foreach (var place in side.Yaw(90).At(0, 1.6f, 2.7f).Row(3, new(1.9f, 0, 0)))
                    place.Window(0.7f, 0.7f);
            }
        );

    /// <summary>A tool shed, 2.6 × 2.8 × 2.2.</summary>
    public static Mesh Shed(Biome biome, Color? roof = null) =>
        Models.Once(
            (biome, roof),
            b =>
            {
                var floor = b.Foundation(2.6f, 2.2f, 0.15f).PlankWalls(2.6f, 2.05f, 2.2f, Palette.Plank, Palette.Bark);
                floor.Up(2.05f).LeanToRoof(2.6f, 0.6f, 2.2f, roof ?? Palette.Teal, Palette.Plank, biome.IsSnowy);
                // The window is offset from the door, so it ends up at x = -0.5 + 1.15 = 0.65.
                floor.At(-0.5f, 0, 1.1f).Door(Palette.Bark, 0.8f, 1.65f).At(1.15f, 1.15f, 0).Window(0.5f, 0.5f);
                foreach (var side in floor.BothSides())
                    side.Yaw(90).At(0, 1.25f, 1.3f).Window(0.6f, 0.5f);
            }
        );

    /// <summary>A house of two storeys with a porch, 4.6 × 6.4 × 4.6; the porch adds 1.3 in front.</summary>
    public static Mesh House(Biome biome, Color? roof = null) =>
        Models.Once(
            (biome, roof),
            b =>
            {
                var shingles = roof ?? Palette.Blue;
                var floor = b.Foundation(4.6f, 4.6f).PlasterWalls(4.6f, 2.4f, 4.6f, Palette.Plaster, Palette.Bark);
                floor
                    .Up(2.4f)
                    .PlankWalls(4.6f, 1.8f, 4.6f, Palette.Plank, Palette.Bark)
                    .Up(1.8f)
                    .GableRoof(4.6f, 1.8f, 4.6f, shingles, Palette.Plaster, biome.IsSnowy)
                    .At(-1.1f, 0.4f, -0.8f)
                    .Chimney(1.7f, Palette.Brick);

                var walls = floor.Walls(4.6f, 4.6f);
                foreach (var (i, (face, _)) in walls.Index())
                {
                    // The upper storey runs from 2.4 to 4.2, so 3.3 is its middle.
                    foreach (var side in face.BothSides())
                        side.At(1.1f, 3.3f, 0).Window(0.7f, 0.75f, shingles, biome.IsSnowy);
                    // The front gets one ground-floor window, at x = 1.1, because the door takes
                    // the other side at x = -1.
                    foreach (var side in i == 0 ? [face] : face.BothSides())
                        side.At(1.1f, 1.3f, 0).Window(lit: biome.IsSnowy).Up(-0.7f).FlowerBox();
                }

                walls[0].Face.Up(4.85f).Window(0.5f, 0.5f);
                // The porch drops 0.3 to the ground, and its deck reaches 0.7 + 0.6 = 1.3 from the
                // wall. The posts end 2.0 above the floor, and the roof rises 0.35 more to 2.35,
                // just under the upper storey at 2.4.
                walls[0]
                    .Face.At(-1, 0, 0)
                    .Door(Palette.Red)
                    .At(0, -0.3f, 0.7f)
                    .Block(1.9f, 0.28f, 1.2f, Palette.Timber)
                    .Posts(1.7f, 2.3f, 1.1f, Palette.White, 0.13f)
                    .Up(2.3f)
                    .LeanToRoof(1.6f, 0.35f, 1.1f, shingles, Palette.White, biome.IsSnowy);
            }
        );
}
