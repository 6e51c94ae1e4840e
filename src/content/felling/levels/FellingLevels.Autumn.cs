/*
 * Describes the autumn levels as data, ten for logging and four commercial, handed with
 * Biome.Autumn to one FellingSeason. Nothing is planted here: a level takes shape when its Build
 * passes it to FellingStage. Each entry must name its Trees, while Props, Rule, View and Distance
 * fall back to FellingLevel's defaults. The static imports let entries call the factories of Prop
 * and TreePlan by bare name. C# sets no order between static initialisers in separate declarations
 * of a partial class, so this property must not read Summer while it is being built.
 */
using static Heartwood.Content.Prop;
using static Heartwood.Content.TreePlan;

namespace Heartwood.Content;

public static partial class FellingLevels
{
    /// <summary>Crowded sites, narrow gaps and fewer lanes to show the way.</summary>
    public static FellingSeason Autumn { get; } =
        new(
            Biome.Autumn,
            logging:
            [
                new("Pumpkins", "Keep every chip out of the pumpkins.")
                {
                    // Hours read as in Bearing, 30 degrees each, so Gold(3) is a yaw of 90 and the
                    // lane runs right, along +x. Seen from the middle, the patch at (-3.3, 0) lies
                    // straight opposite at hour 9, and the one at (-1.8, 4.2) near hour 11.2,
                    // about 113 degrees from the lane. Check those angles again when moving
                    // either. Elsewhere a tree and a prop share an hour: Anglers gives 1.2 to both
                    // its tree and its River, so the two have to change together, while Highway's
                    // Road at 3 needs the lanes kept to the left.
                    Trees = [Oak(0.48f).Gold(3)],
                    Props = [Pumpkins(-3.3f, 0), Pumpkins(-1.8f, 4.2f), Barn(4.4f, 11), Windmill(-5, 12)],
                    View = FellingView.Flyover,
                },
                new("Glasshouses", "Glass on both sides. Turn the view.")
                {
                    Trees = [Birch(0.38f).Gold(12)],
                    Props =
                    [
                        Greenhouse(-3.6f, 0.4f),
                        Greenhouse(3.6f, 0.4f),
                        House(-5.5f, 10.5f),
                        Coins(2, -3.6f),
                        Balloon(3, 28),
                    ],
                },
                new("Harvest", "The worker waits between the pickup and the fence.")
                {
                    Trees = [Oak(0.52f).Crew(10.5f)],
                    Props =
                    [
                        Pumpkins(3.3f, 0.4f),
                        Pickup(-3.6f, -2),
                        Fence(1.6f, 4, 3),
                        Tractor(2.6f, 8.5f),
                        Windmill(6, 13),
                    ],
                },
                new("Anglers", "Into the river, but not onto the anglers.")
                {
                    Trees = [Poplar(0.42f).Unmarked(1.2f)],
                    Props =
                    [
                        River(1.2f),
                        Bystander(3, -0.9f),
                        Bystander(-2.6f, 2.6f),
                        Tent(-4, -0.6f),
                        Gem(1.6f, -3.8f),
                    ],
                },
                new("DeadWood", "Two snags, and neither may touch the wires.")
                {
                    Trees = [Snag(0.4f).At(0, -2.2f).Gold(8), Snag(0.48f).At(0, 2.2f).Crew(10)],
                    Props = [PowerLine(3), Lamp(2, -4.6f), Lamp(2, 5.4f), Shed(-4.6f, -0.2f), Cabin(1, 12)],
                },
                new("Fairground", "A crowd has come to watch. Thread the needle.")
                {
                    Trees = [Oak(0.52f).Bullseye(4.5f)],
                    Props =
                    [
                        Bystander(3.2f, 0.8f),
                        Bystander(1.8f, 3),
                        Bystander(-1.2f, 3.3f),
                        Bystander(-3.2f, 0.8f),
                        Bystander(-2.4f, -2.4f),
                        Tent(-3.6f, 8),
                        Tent(3.8f, 8.4f),
                        Balloon(-3, 24),
                    ],
                    Rule = FellingRule.HitGold,
                },
                new("Highway", "Three lanes, each at its own angle.")
                {
                    Trees =
                    [
                        Oak(0.36f).At(0, -4).Gold(7.6f),
                        Birch(0.32f).At(-0.6f, 0).Gold(9),
                        Oak(0.42f).At(0, 4).Gold(11),
                    ],
                    Props = [Road(3), Barrels(-4, 3), Lamp(1.7f, 2)],
                    Rule = FellingRule.Roadside,
                },
                new("Bandit", "The raccoon is caught again, right beside the lane.")
                {
                    Trees = [Oak(0.54f).Gold(10.5f)],
                    Props = [CagedRaccoon(-3.1f, -0.9f), Greenhouse(3.6f, 0), Barrels(1.2f, 3.4f), Barn(4, 11)],
                    Rule = FellingRule.HitGold,
                },
                new("Backyard", "There is one way down. Find it.")
                {
                    Trees = [Oak(0.55f).Unmarked(7.5f)],
                    Props =
                    [
                        House(-4.2f, 4.6f),
                        Car(3.6f, 1),
                        Fence(1, 3.6f, 3),
                        Pumpkins(2.4f, -3.4f),
                        Bystander(-3.4f, 0.4f),
                        Gem(2.4f, 6.5f),
                    ],
                },
                new("OldGrove", "Four trees, four directions. Take your time.")
                {
                    Trees =
                    [
                        Birch(0.3f).At(-2.2f, -2.2f).Gold(7.5f),
                        Poplar(0.36f).At(2.2f, -2.2f).Gold(4),
                        Oak(0.46f).At(2.2f, 2.4f).Gold(1.5f),
                        Oak(0.55f).At(-2.2f, 2.4f).Gold(11),
                    ],
                    Props = [Shed(-6.6f, 0.4f), Barrels(6, -0.2f), Campfire(0, 0), Coins(0, 6)],
                },
            ],
            commercial:
            [
                new("Orchard", "Drop it between the beds.")
                {
                    // The lane at hour 1.5 is a yaw of 45, along (0.71, 0, 0.71). From the middle,
                    // the pumpkins at (3.5, -1.4) lie at about 112 degrees and the seedlings at
                    // (-1.6, 3.5) at about 335, so the lane passes between them with some 67 and
                    // 70 degrees to spare. With no Rule, View or Distance set, the entry takes the
                    // default rule and view and a camera 13 away. A lone tree like this one goes
                    // without At; where a level has several, as in Depot, each is given its own
                    // place.
                    Trees = [Oak(0.5f).Gold(1.5f)],
                    Props =
                    [
                        Pumpkins(3.5f, -1.4f),
                        Seedlings(-1.6f, 3.5f),
                        Fence(-3.2f, -0.4f, 12),
                        Windmill(-3.5f, 12),
                    ],
                },
                new("Millpond", "Right-drag to swing the view, and spare the shed.")
                {
                    Trees = [Birch(0.42f).Crew(8)],
                    Props = [Shed(3.8f, 0.2f), Barrels(-3.2f, 1.8f), Pond(-3.5f, 9, 3.4f), Windmill(4, 11)],
                    View = FellingView.Swing,
                },
                new("Depot", "Two loads for the crew, and nothing for the vans.")
                {
                    Trees = [Pine(0.42f).At(-1, -2).Crew(8.4f), Oak(0.5f).At(1, 2.5f).Crew(2.2f)],
                    Props = [Van(3, -2.6f), Van(-3.2f, 3), Truck(-1, 11), WoodPile(-6, 8)],
                },
                new("Crossing", "A road behind, wires to the left. Mind both.")
                {
                    Trees = [Poplar(0.5f).Unmarked(3.4f)],
                    Props = [Road(12), PowerLine(9), Bystander(1.6f, -3), Lamp(2.6f, 1.6f), Coins(-2, 0.8f)],
                },
            ]
        );
}
