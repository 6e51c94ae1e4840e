/*
 * Composes a ring of scenery about the origin as a node with one child. Mountains and foothills
 * form one mesh for each biome, while the clouds use nothing of the biome and are a separate mesh,
 * since they need a glowing material.
 */
namespace Heartwood.Content;

/// <summary>The horizon all round: foothills, mountains and clouds, from 100 to 230 away.</summary>
public static class Backdrop
{
    const int Peaks = 20;
    const int Clouds = 22;

    public static Node Of(Biome biome)
    {
        var root = Mountains(biome).ToNode("Backdrop", castsShadow: false);
        root.AddChild("Clouds")
            .Add(
                new MeshRenderer
                {
                    Mesh = Sky(),
                    Material = Material.Glowing,
                    CastsShadow = false,
                }
            );
        return root;
    }

    static Mesh Mountains(Biome biome) =>
        Models.Once(
            biome,
            b =>
            {
                var dice = b.Dice;
                b.Lathe(16, (230, -0.3f, biome.GroundShade), (100, -0.3f, biome.GroundShade));
                // Even peaks are tall and stand at 195, odd ones are low and stand at 175, so the
                // skyline alternates.
                foreach (var (i, side) in b.Around(Peaks).Index())
                {
                    var height = i % 2 == 0 ? dice.Range(44, 58) : dice.Range(28, 38);
                    var radius = height * dice.Range(0.9f, 1.1f);
                    side.Yaw(dice.Spread(4))
                        .At(0, -1, i % 2 == 0 ? 195 : 175)
                        .Yaw(dice.Angle())
                        .Scaled(radius, height, radius)
                        .Add(Nature.Mountain(biome, i % 6));
                    // Twenty peaks are 18 degrees apart, so a turn of 9 puts each foothill in the
                    // gap between two.
                    side.Yaw(9)
                        .At(0, -1, 150)
                        .Scaled(30, dice.Range(8, 15), 18)
                        .Grain(0.05f)
                        .Lathe(7, (1, 0, biome.GroundShade), (0.55f, 0.7f, biome.GroundShade), (0, 1, biome.Ground));
                }
            }
        );

    static Mesh Sky() =>
        Models.Once(b =>
        {
            foreach (var (i, side) in b.Around(Clouds).Index())
            {
                // Three tiers at 27, 39 and 51, each varied a little.
                var height = 27 + i % 3 * 12 + b.Dice.Spread(5);
                side.Yaw(b.Dice.Spread(5))
                    .At(0, height, 115)
                    .Pitch(-14)
                    .Scaled(b.Dice.Range(3, 5.5f))
                    .Add(Nature.Cloud(i % 5));
            }
        });
}
