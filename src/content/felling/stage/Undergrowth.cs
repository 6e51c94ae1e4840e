/*
 * Scatters low plants and stones, then young trees, over ground that the site still reports as
 * free. Both passes draw random spots through FindRoom, which claims each one it grants, so later
 * finds keep clear of earlier ones. It has to run after paths, trees and landing lanes have taken
 * their ground.
 */
namespace Heartwood.Content;

/// <summary>Dresses whatever ground a level has left free, with nothing so tall that it hides the play.</summary>
static class Undergrowth
{
    /// <summary>
    /// Tries, not plants: a spot that is taken is given up, so crowded levels get fewer.
    /// </summary>
    const int Tries = 56;
    const int YoungTrees = 16;

    public static void Scatter(FellingSite site)
    {
        var (biome, dice) = (site.Biome, site.Dice);
        Mesh[] low =
        [
            Nature.Bush(biome),
            Nature.Bush(biome, 1),
            Nature.Stone(biome),
            Nature.Stone(biome, 1),
            Nature.Stump(),
            biome.IsSnowy ? Nature.SnowCap() : Nature.Mushrooms(),
            Nature.Fern(biome),
        ];
        // The low growth is drawn into a single mesh, while young trees get nodes of their own so
        // that they can sway.
        site.Root.Show(
            Models.Draw(b =>
            {
                for (var i = 0; i < Tries; i++)
                    if (FindRoom(site, 3, 11, 0.9f) is { } at)
                        b.At(at).Yaw(dice.Angle()).Scaled(dice.Range(0.65f, 1.05f)).Add(dice.Pick(low));
            }),
            name: "Undergrowth"
        );

        var copse = site.Root.AddChild("Young trees");
        copse.Add(
            new TreeSwinger
            {
                swingSpeedX = 1.3f,
                swingSpeedRandomnessX = 0.4f,
                swingMaxAngleX = 2.5f,
                swingMaxAngleRandomnessX = 1,
                direction = 90,
                directionRandomness = 40,
            }
        );
        // Young trees stay farther out and off the near side, below z -3, where they could hide
        // the play.
        for (var i = 0; i < YoungTrees; i++)
            if (FindRoom(site, 8.5f, 13, 1.1f) is { Z: > -3 } at)
                copse.Show(
                    Trees.Whole(dice.Chance(biome.BroadleafShare) ? dice.Pick(biome.Broadleaves) : Species.Fir, biome),
                    at,
                    scale: dice.Range(0.35f, 0.55f)
                );
    }

    static Vector3? FindRoom(FellingSite site, float nearest, float farthest, float radius)
    {
        var at = new Bearing(site.Dice.Range(0, 12)).Direction * site.Dice.Range(nearest, farthest);
        if (!site.IsFree(at, radius))
            return null;

        // Claims half of what it asked for: a bush needs 0.9 free but takes 0.45, so neighbours
        // may grow close.
        site.Take(at, radius / 2);
        return at;
    }
}
