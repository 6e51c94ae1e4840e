/*
 * Builds the winter season as plain data: ten logging levels and four commercial ones, each with a
 * name, a line of advice, the trees to fell and the props around them. The initialiser runs once,
 * and FellingSeason copies every level with Biome.Winter set, so no entry states a biome itself.
 * Trees come from TreePlan's factories and props from Prop's, both imported statically. Props such
 * as Snowman are only delegates at this point and place nothing until a site runs them. Level
 * names become scene names through FellingLevels.Scenes, so treat them as identifiers, unlike the
 * advice beside them.
 */
using static Heartwood.Content.Prop;
using static Heartwood.Content.TreePlan;

namespace Heartwood.Content;

public static partial class FellingLevels
{
    /// <summary>Thicker trunks and two hazards at once, so that the view has to be turned.</summary>
    public static FellingSeason Winter { get; } =
        new(
            Biome.Winter,
            logging:
            [
                new("FirstSnow", "Shake the snow off, and leave the snowman standing.")
                {
                    // Fir makes a plan standing at the origin, and Gold returns a copy with Aim 9
                    // and a golden landing. The record is not changed in place, so a call whose
                    // result is dropped has no effect. At sets only Foot and may stand before or
                    // after the landing call, while the later of two landing calls wins. Unmarked
                    // differs: it sets Aim alone and relies on Landing still having its default
                    // value. Bearings are hours on a clock and may be fractions, as in
                    // Gold(10.5f).
                    Trees = [Fir(0.42f).Gold(9)],
                    Props = [Snowman(3, 0), Cabin(-3.8f, 9), Lamp(1.8f, 5), Track((-3, 6), (2, 3), (9, 8), (14, 30))],
                    Distance = 12,
                },
                new("Lodge", "Spare the lodge and its guest.")
                {
                    Trees = [Pine(0.45f).Gold(3)],
                    Props = [Cabin(-4.5f, 1.8f), Bystander(-2.8f, -1.8f), Pickup(3.6f, 7.5f), Coins(2, -3.8f), Mist()],
                    View = FellingView.Flyover,
                },
                new("IcyRiver", "The river lies behind the tree. Turn the view first.")
                {
                    Trees = [Birch(0.36f).Unmarked(12)],
                    Props = [River(12), Tent(-3.8f, -0.8f), Barrels(3.2f, -0.4f), Campfire(1.8f, -3.2f)],
                },
                new("Snowmen", "Find the gap between the snowmen.")
                {
                    Trees = [Fir(0.46f).Gold(1.5f)],
                    Props =
                    [
                        Snowman(3.3f, -0.7f),
                        Snowman(-3.2f, 0),
                        Snowman(-1.4f, 3.4f),
                        House(-3, 11.5f),
                        Gem(-1.8f, -3.8f),
                    ],
                    Rule = FellingRule.HitGold,
                },
                new("Streetlights", "One wire feeds every lamp in the village.")
                {
                    Trees = [Poplar(0.4f).Crew(2.4f)],
                    Props =
                    [
                        PowerLine(9),
                        Lamp(-2.2f, -3),
                        Lamp(-2, 4.5f),
                        Lamp(3.4f, 8),
                        House(0, 11.5f),
                        Car(3.4f, -3),
                    ],
                },
                new("Twins", "One falls left and the other right.")
                {
                    Trees = [Fir(0.36f).At(1, -2).Gold(3), Fir(0.44f).At(-1, 2.5f).Gold(9)],
                    Props = [Snowman(-2.4f, -2), Shed(3.2f, 3), Truck(2, 11), Coins(-3, 6.5f)],
                },
                new("PloughedRoad", "The road is open. Drop all three away from it.")
                {
                    Trees =
                    [
                        Pine(0.3f).At(0, -4).Gold(3.6f),
                        Fir(0.36f).At(0.6f, 0).Gold(3),
                        Birch(0.3f).At(0, 4).Gold(2),
                    ],
                    Props = [Road(9), Lamp(-1.7f, -1.8f), Snowman(-0.6f, 9)],
                    Rule = FellingRule.Roadside,
                },
                new("FrozenRaccoon", "Bring it down towards you to open the cage.")
                {
                    Trees = [Snag(0.44f).Gold(7)],
                    Props = [CagedRaccoon(2.9f, 0.3f), Shed(-3.8f, 1.6f), Fence(0, 3.6f, 3), Cabin(3.6f, 10)],
                    Rule = FellingRule.HitGold,
                },
                new("Driveway", "Between the cars there is just room.")
                {
                    Trees = [Pine(0.5f).Bullseye(12)],
                    Props =
                    [
                        Car(-3.4f, 1.4f),
                        Van(3.5f, 1.2f),
                        House(-5.5f, 10),
                        Lamp(2.6f, 6.5f),
                        Bystander(1.4f, -3.2f),
                    ],
                    Rule = FellingRule.HitGold,
                },
                new("Village", "No lane this time. Look around for the gap.")
                {
                    Trees = [Fir(0.52f).Unmarked(4.5f)],
                    Props =
                    [
                        Cabin(-4.6f, 1.2f),
                        House(2.6f, 6.6f),
                        Snowman(3.4f, 1.2f),
                        Snowman(-1.6f, -3.2f),
                        Lamp(-1.6f, 4.6f),
                        Gem(-3.4f, 6.4f),
                    ],
                },
            ],
            commercial:
            [
                new("TreeFarm", "The young firs are next year's harvest.")
                {
                    // The aim of 9 points away from both beds, which lie at positive x. Each bed
                    // carries its own lose trigger, so its distance from the trunk decides how
                    // risky the level is. With the fir at the origin, the near edge of the first
                    // bed is at 3.3 less half of PropModels.BedSize, and Bed wants that to be no
                    // more than 2.5. Check this again whenever the bed or the tree is moved.
                    Trees = [Fir(0.45f).Crew(9)],
                    Props = [Seedlings(3.3f, 0), Seedlings(1.8f, 4.2f), Truck(-4, 8.5f), Tractor(4, 9)],
                    View = FellingView.Swing,
                },
                new("LogCamp", "Past the barrels and down the lane.")
                {
                    Trees = [Pine(0.5f).Gold(10.5f)],
                    Props =
                    [
                        Tent(3.6f, 0.4f),
                        Barrels(-3.2f, -1.4f),
                        Campfire(2, -3),
                        WoodPile(2.5f, 7),
                        Lumberjack(1.4f, 4),
                        Coins(-1.6f, -4),
                    ],
                },
                new("LogDrive", "Send both down the river.")
                {
                    Trees = [Birch(0.32f).At(0, -2.2f).Unmarked(3), Pine(0.42f).At(0, 2.2f).Unmarked(3)],
                    Props = [River(3), Pickup(-3.6f, -2), Cabin(-4.6f, 4.4f)],
                },
                new("Substation", "Wires on one side, a road on the other.")
                {
                    Trees = [Poplar(0.44f).Gold(12)],
                    Props = [PowerLine(3), Road(9), Lamp(2, -3), Lamp(-1.8f, 8), Shed(2, 11)],
                    Rule = FellingRule.HitGold,
                },
            ]
        );
}
