/*
 * Lists the summer levels, ten for logging and four commercial, as records that one FellingSeason
 * holds together with Biome.Summer. The list is built once, by static initialisation, and an entry
 * becomes a scene when its Build hands it to FellingStage. A level's Title goes into its scene's
 * Name, so titles have to stay distinct within the season, and a new title also renames the scene.
 * Entries that set HitGold or Roadside as their Rule give each tree a Gold lane, and the Unmarked
 * tree goes without a rule, so keep mark and rule in step when changing either.
 */
using static Heartwood.Content.Prop;
using static Heartwood.Content.TreePlan;

namespace Heartwood.Content;

public static partial class FellingLevels
{
    /// <summary>One new thing at a time: the swipe, its direction, things to spare, the camera.</summary>
    public static FellingSeason Summer { get; } =
        new(
            Biome.Summer,
            logging:
            [
                new("FirstPine", "Drag across the trunk to chop!")
                {
                    // This tree is the only one given no direction, and no Rule is set, so the
                    // player may drop it anywhere the props allow. The with expression copies the
                    // plan that Pine returns and sets IsSoft on the copy, which no other tree here
                    // does. The camera starts 10 away; GoldenLane moves it out to 12, and later
                    // levels keep the default 13. The nearest prop is the wood pile, sqrt(2.9² +
                    // 1.9²) = 3.47 from the middle, with the lumberjack next at 3.52.
                    Trees = [Pine(0.4f) with { IsSoft = true }],
                    Props =
                    [
                        Cabin(4.6f, 8.6f),
                        Truck(-4.2f, 7.8f),
                        Track((5, 5.5f), (2, 4), (-3, 5), (-9, 9), (-14, 30)),
                        WoodPile(2.9f, -1.9f),
                        Lumberjack(-2, 2.9f),
                    ],
                    Distance = 10,
                },
                new("GoldenLane", "A tree falls to the side you drag from. Start on the right!")
                {
                    Trees = [Birch(0.32f).Gold(3)],
                    Props = [Tent(-3.6f, 8), Campfire(-1.6f, 5.6f), Pond(5, 9, 3.2f), Lumberjack(1.8f, 4.5f)],
                    Rule = FellingRule.HitGold,
                    Distance = 12,
                },
                new("Cabin", "Spare the cabin: drag in from the left.")
                {
                    Trees = [Pine(0.38f).Safe(9)],
                    Props =
                    [
                        Cabin(4.4f, 1.4f),
                        Truck(-4.2f, 8),
                        WoodPile(2.4f, -3.2f),
                        Track((4, -1), (2, -6), (6, -20)),
                    ],
                },
                new("Picnic", "Mind the campers!")
                {
                    Trees = [Oak(0.42f).Gold(3)],
                    Props =
                    [
                        Bystander(-3.1f, -0.4f),
                        Bystander(-3.4f, 1.3f),
                        Tent(-5.6f, 6),
                        Campfire(-2.4f, 3.2f),
                        Car(4, 8),
                        Coins(2.2f, -3.6f),
                    ],
                    View = FellingView.Flyover,
                },
                new("LookAround", "Turn the view until an arrow points down the lane.")
                {
                    Trees = [Poplar(0.32f).Gold(1.5f)],
                    Props = [Windmill(-4.5f, 10), Fence(-3, 0.4f, 12), Tractor(-1, 8), Balloon(4, 26)],
                    Rule = FellingRule.HitGold,
                    TeachesCamera = true,
                },
                new("River", "Drop it in the river, clear of the shed.")
                {
                    Trees = [Fir(0.4f).Unmarked(9)],
                    Props = [River(9), Shed(3.8f, 0.6f), Barrels(2.9f, -2.2f), Lumberjack(1.6f, 5), Gem(1.6f, -4)],
                },
                new("Crew", "Lay it at the worker's feet, clear of the van.")
                {
                    Trees = [Pine(0.36f).Crew(3)],
                    Props =
                    [
                        Van(-3.7f, 0.4f),
                        Truck(4.5f, 8.5f),
                        WoodPile(-2.5f, 6),
                        Track((-4, -20), (-4, 0), (-6, 8), (-3, 30)),
                    ],
                    View = FellingView.Swing,
                },
                new("PowerLine", "Keep it off the wires.")
                {
                    Trees = [Poplar(0.36f).Gold(9.7f)],
                    Props =
                    [
                        PowerLine(3),
                        Lamp(2.2f, 4.6f),
                        Lamp(2.2f, -1.8f),
                        House(1.5f, 10.5f),
                        Track((1.5f, 7), (3, 2), (3, -20)),
                    ],
                },
                new("TwoTrees", "Two trees, and each has its own way down.")
                {
                    Trees = [Birch(0.28f).At(-1, -2).Gold(9), Oak(0.42f).At(1, 2.5f).Gold(3)],
                    Props = [Car(3, -2.4f), Greenhouse(-3, 3), Barn(-3, 12), Coins(3.4f, 6.5f)],
                },
                new("Raccoon", "Hit the lane to free the raccoon. Don't hit the cage!")
                {
                    Trees = [Oak(0.46f).Gold(4)],
                    Props = [CagedRaccoon(-2.9f, -0.3f), Cabin(4.2f, 4.6f), Tent(-4, 7.5f)],
                    Rule = FellingRule.HitGold,
                },
            ],
            commercial:
            [
                new("Woodlot", "Drop it down the golden lane for a bonus.")
                {
                    // Gold(9) is a yaw of 270, so the lane runs left, along -x. The prop nearest
                    // to it by angle is the wood pile at (-3, 6), near hour 11.1, which leaves
                    // some 63 degrees; the others stand right of the middle. The lane is only a
                    // bonus here, so no Rule is set, whereas GoldenLane sets HitGold. Roadside,
                    // last in this list, stands three trees at z -4, 0 and 4 and aims them at
                    // hours 9, 9 and 10, away from the road at 3; an hour between 0 and 6 would
                    // turn a lane toward it.
                    Trees = [Fir(0.42f).Gold(9)],
                    Props = [Truck(4, 8), WoodPile(-3, 6), WoodPile(2.8f, -3.4f), Lumberjack(2, 4)],
                },
                new("Nursery", "Not even a chip may land on the seedlings.")
                {
                    Trees = [Pine(0.4f).Gold(3)],
                    Props = [Seedlings(-3.3f, 0), Seedlings(-2, 4.2f), Greenhouse(3, 7.6f), Tractor(-3, 9)],
                },
                new("Farmyard", "The barn is on the left, and the fence behind.")
                {
                    Trees = [Oak(0.5f).Crew(3.5f)],
                    Props = [Barn(-5.6f, 2.6f), Fence(1.5f, 3.6f, 3), Windmill(5, 11), Gem(-2.2f, -3.8f)],
                },
                new("Roadside", "Three trees, three lanes, and a road to keep clear.")
                {
                    Trees =
                    [
                        Birch(0.27f).At(0, -4).Gold(9),
                        Pine(0.33f).At(-0.6f, 0).Gold(9),
                        Poplar(0.3f).At(0, 4).Gold(10),
                    ],
                    Props = [Road(3), Lamp(1.7f, -1.8f), Lamp(1.7f, 7)],
                    Rule = FellingRule.Roadside,
                },
            ]
        );
}
