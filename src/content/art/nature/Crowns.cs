/*
 * Builds tree crowns into a MeshBuilder that the caller has already placed, with the crown's foot
 * at the builder's origin. Conifer stacks cones whose ragged rims come from Hem, Broadleaf
 * clusters blobs, and Bare draws only wood. Each takes a Detail, which decides how many parts and
 * sides it spends. Conifer and Broadleaf draw from the builder's Dice as they go, so adding or
 * reordering a draw changes the shapes after it.
 */
namespace Heartwood.Content;

/// <summary>Draws foliage: dark within and bright where the sun reaches.</summary>
static class Crowns
{
    public static void Conifer(
        MeshBuilder b,
        float radius,
        float height,
        int tiers,
        Color needles,
        Biome biome,
        Detail detail
    )
    {
        tiers += detail switch
        {
            Detail.Hero => 1,
            Detail.Near => 0,
            _ => -1,
        };
        var boughs = detail switch
        {
            Detail.Hero => 10,
            Detail.Near => 7,
            _ => 5,
        };
        // The top tier starts at step * (tiers - 1) and is 1.75 steps tall, so its tip ends up at
        // height: for a height of 5 and 4 tiers, step is 1.053 and the tip is at 3.16 + 1.84 = 5.
        var step = height / (tiers + 0.75f);
        for (var tier = 0; tier < tiers; tier++)
        {
            var rise = (float)tier / tiers;
            var place = b.Up(step * tier).Yaw(b.Dice.Angle()).Pitch(b.Dice.Spread(3));
            var reach = radius * (1 - 0.86f * rise);
            // A lower tier is 2.2 steps tall, so it reaches 1.2 steps up inside the next one and
            // no gap shows between them.
            var tall = step * (tier == tiers - 1 ? 1.75f : 2.2f);
            var tips = Color.Mix(needles, biome.Sunlit, 0.18f + 0.22f * rise);
            var heart = tier == tiers - 1 ? tips : needles.Shaded(0.68f);
            var hem = Hem(b.Dice, reach, step * 0.24f, boughs);
            // The tip, repeated once for each point of the hem, so that both loops have the same
            // number of points to join.
            var peak = Array.ConvertAll(hem, _ => new Vector3(0, tall, 0));

            if (detail == Detail.Hero)
            {
                var waist = Array.ConvertAll(
                    hem,
                    point => new Vector3(point.X * 0.62f, point.Y * 0.6f + tall * 0.27f, point.Z * 0.62f)
                );
                var middle = Color.Mix(tips, heart, 0.5f);
                place.Loft(hem, waist, tips, middle).Loft(waist, peak, middle, heart);
                place.Loft(
                    Array.ConvertAll(hem, _ => new Vector3(0, step * 0.5f, 0)),
                    hem,
                    needles.Shaded(0.7f),
                    needles
                );
            }
            else
                place.Loft(hem, peak, tips, heart);

            // A flat underside through the notches alone, which are the odd points, reversed so
            // that it faces down. Hero has a hollow underside instead, and Far goes without.
            if (detail == Detail.Near)
                place.Face(needles.Shaded(0.8f), [.. hem.Where((_, i) => i % 2 == 1).Reverse()]);
            // Snow starts a fifth or a quarter of the way from hem to tip, so the ends of the
            // boughs stay bare, and it is lifted by 0.04 to keep it clear of the needles.
            if (biome.IsSnowy)
                place.Loft(
                    Array.ConvertAll(
                        hem,
                        point =>
                            Vector3.Lerp(point, peak[0], detail == Detail.Hero ? 0.2f : 0.26f)
                            + new Vector3(0, 0.04f, 0)
                    ),
                    Array.ConvertAll(peak, point => point * 1.03f),
                    Palette.Snow,
                    Palette.Snow
                );
        }
    }

    public static void Broadleaf(
        MeshBuilder b,
        float radius,
        float height,
        Color leaves,
        Color bark,
        Biome biome,
        Detail detail
    )
    {
        var shade = leaves.Shaded(0.86f);
        var light = biome.IsSnowy ? Palette.Snow : Color.Mix(leaves, biome.Sunlit, 0.4f);
        var stretch = height / radius / 2;
        // From here on the crown is a ball of radius 1: radius * stretch equals height / 2, so a y
        // of -1 is the foot and 1 is the top.
        var crown = b.Up(height / 2).Scaled(radius, radius * stretch, radius);
        if (detail == Detail.Far)
        {
            crown.Blob(0.95f, shade, light, 6);
            return;
        }

        var isHero = detail == Detail.Hero;
        crown.Up(0.25f).Blob(0.76f, leaves.Shaded(0.9f), light, isHero ? 10 : 7, 0.08f);
        foreach (var side in crown.Around(isHero ? 6 : 3))
        {
            var clump = new Vector3(0, b.Dice.Range(-0.48f, -0.22f), isHero ? 0.58f : 0.46f);
            // Near has half as many clumps as Hero, so each is 0.08 larger to cover the gaps.
            side.At(clump).Blob(b.Dice.Range(0.46f, 0.56f) + (isHero ? 0 : 0.08f), shade, light, isHero ? 8 : 5, 0.09f);
            if (isHero)
                side.Rod(new(0, -1.1f, 0), clump, 0.055f, bark, 5, 0.03f);
        }
        if (isHero)
            foreach (var side in crown.Yaw(30).Around(4))
                side.At(0, b.Dice.Range(0.15f, 0.45f), 0.5f).Blob(0.4f, leaves, light, 7, 0.09f);
    }

    public static void Bare(MeshBuilder b, Color bark, Detail detail)
    {
        var sides = detail == Detail.Hero ? 6 : 3;
        b.Rod(Vector3.Zero, new(0.15f, 4, 0), 0.23f, bark, sides + 2, 0.03f);
        for (var i = 0; i < 5; i++)
        {
            // Steps of 137 degrees put the five boughs at 0, 137, 274, 51 and 188 degrees, so none
            // grows straight above another. The scale falls from 1 to 0.48 on the way up.
            var bough = b.Up(0.2f + i * 0.6f).Yaw(i * 137).Scaled(1 - i * 0.13f);
            Vector3 elbow = new(0, 0.5f, 1.05f);
            bough
                .Rod(Vector3.Zero, elbow, 0.13f, bark, sides, 0.08f)
                .Rod(elbow, new(0.2f, 1.6f, 1.5f), 0.08f, bark, sides, 0);
            if (detail == Detail.Hero)
                bough.Rod(elbow, new(-0.45f, 0.8f, 1.8f), 0.06f, bark, sides, 0);
        }
    }

    /// <summary>The edge of a tier: drooping boughs with a notch between each two.</summary>
    static Vector3[] Hem(Dice dice, float radius, float droop, int boughs)
    {
        var hem = MeshBuilder.Circle(radius, 0, boughs * 2);
        // Even points are the tips, at about the full radius; odd ones are the notches, drawn in
        // to 0.8 of it and raised by droop. Conifer picks out the notches by this order.
        for (var i = 0; i < hem.Length; i++)
            hem[i] = i % 2 == 0 ? hem[i] * (1 + dice.Spread(0.06f)) : hem[i] * 0.8f + new Vector3(0, droop, 0);
        return hem;
    }
}
