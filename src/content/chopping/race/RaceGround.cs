/*
 * Sets the scene around a race: Build lays the landscape, places the stand and two props, poses
 * the finalists at the given spots and then seats the crowd. Stand and Crowd do not call each
 * other but agree through StepHeight, StepDepth and Steps, so the spectators' feet meet the planks
 * only while both use the same constants. Festive colours both the shirts and the pennants.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>The showground of a final: a yard, bunting, a stand of spectators and the two finalists.</summary>
static class RaceGround
{
    const float StandDistance = 10;
    const float StepHeight = 0.55f;
    const float StepDepth = 1.1f;
    const int Steps = 3;
    const int SeatsOnAStep = 5;
    const float LifeSize = 2.6f;

    static readonly ImmutableArray<Color> Festive =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Blue,
        Palette.White,
        Palette.Green,
    ];

    public static void Build(Node root, Biome biome, Vector3 player, Vector3 rival)
    {
        root.AddChild(
            Landscape
                .Glade(biome, 17, seed: 5)
                .Meadow(0, 0, 14)
                .Clear(0, StandDistance + 1, 12, 5)
                .Yard(0, 1.8f, 7.4f, 9.6f)
                .Build()
        );
        root.Show(Stand(), Vector3.Forward * StandDistance);
        root.Show(Props.Barrel(Palette.Red), new(-3.6f, 0, 7));
        root.Show(Props.ChoppingBlock(), new(3.7f, 0, 7));

        // Each finalist turns 8 degrees per unit of x, in toward the middle: at x = -0.6 the yaw
        // is 175.2.
        root.Onlooker(Outfit.Lumberjack, player, yaw: 180 + 8 * player.X);
        root.Onlooker(Outfit.Rival, rival, yaw: 180 + 8 * rival.X);
        Crowd(root);
    }

    static void Crowd(Node root)
    {
        // One set of dice, started from a fixed number, serves every draw, so an added or moved
        // draw changes the spectators that come after it.
        var dice = new Dice(3);
        for (var step = 0; step < Steps; step++)
        for (var seat = 0; seat < SeatsOnAStep; seat++)
        {
            // Integer division makes seat 2 the middle of five, so seats run from -3.8 to 3.8. The
            // shift of -0.65, 0 or 0.65 by step staggers the rows.
            var across = (seat - SeatsOnAStep / 2) * 1.9f + (step - 1) * 0.65f + dice.Spread(0.2f);
            var outfit = dice.Pick(Outfit.Bystanders) with { Shirt = dice.Pick(Festive) };
            Vector3 place = new(across, (step + 1) * StepHeight, StandDistance + step * StepDepth);
            Townsfolk.Add(root, outfit, place, yaw: 180 + 4 * across, isBusy: dice.Chance(0.6f)).LocalScale = new(
                LifeSize
            );
        }
    }

    static Mesh Stand() =>
        Models.Once(b =>
        {
            const float HalfWidth = 5.4f;
            for (var step = 0; step < Steps; step++)
                b.At(0, 0, step * StepDepth)
                    .Block(2 * HalfWidth, (step + 1) * StepHeight - 0.1f, StepDepth - 0.1f, Palette.Timber)
                    .Up((step + 1) * StepHeight - 0.1f)
                    .Block(2 * HalfWidth + 0.2f, 0.1f, StepDepth, Palette.Plank);
            foreach (var (index, board) in b.At(0, 0, -1.3f).Row(9, new(1.25f, 0, 0)).Index())
                board.Block(1.15f, 0.6f, 0.08f, index % 2 == 0 ? Palette.Red : Palette.White);
            foreach (var side in b.BothSides())
                side.At(HalfWidth, 0, 2.6f).Cylinder(0.09f, 5.2f, Palette.White).Up(5.3f).Ball(0.18f, Palette.Gold);
            Bunting(b.At(0, 5, 2.6f), HalfWidth);
        });

    static void Bunting(MeshBuilder line, float halfWidth)
    {
        const int Pennants = 18;
        for (var i = 0; i < Pennants; i++)
        {
            var (from, to) = (Knot(i), Knot(i + 1));
            line.Rod(from, to, 0.02f, Palette.Rope, 3)
                .Sheet(Festive[i % Festive.Length], from, to, (from + to) / 2 + Vector3.Down * 0.6f);
        }

        Vector3 Knot(int index)
        {
            // Runs from -1 at knot 0 to 1 at knot 18, so the line is level with its origin at the
            // poles and hangs 0.8 lower at knot 9.
            var along = index * 2f / Pennants - 1;
            return new(along * halfWidth, 0.8f * (along * along - 1), 0);
        }
    }
}
