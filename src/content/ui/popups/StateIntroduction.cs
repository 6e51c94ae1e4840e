/*
 * Gathers a map's buildings, puts the most important first, and builds a window with a picture, a
 * message, a reward and a scrolling list of planks. NewBuildingsWindow fills the parts and makes
 * the planks from Plank, while the carousel's dots follow the list as it scrolls.
 * UI_Fake_NewUnlocks receives the hidden root to show, with the plan's name as its key.
 */
namespace Heartwood.Content;

/// <summary>The window that introduces a state's buildings, once for each state.</summary>
public static class StateIntroduction
{
    const float PlankWidth = 240;
    const float PlankHeight = 270;

    /// <summary>
    /// The same two sprites paint the dots at the start and go to the carousel, so a dot looks the
    /// same before and after the first scroll.
    /// </summary>
    static readonly Sprite Dot = Plates.Bead(Theme.Sand, 30);
    static readonly Sprite LitDot = Plates.Bead(Theme.Green, 30);

    public static NewBuildingsWindow Build(Node parent, StateMap map)
    {
        // True sorts above false, so descending order puts an office first, then factories, then
        // the rest in the order they had. The first entry also names the building in the message;
        // an empty list falls back to "main building". Each grade kept needs at least one entry in
        // its upgradeLine.
        UpgradeData_Base[] buildings =
        [
            .. map
                .Manager.grades.Where(grade => grade is not (Grade_Truck or Grade_Warehouse))
                .OrderByDescending(grade => (grade is Grade_Office, grade is Grade_Factory))
                .Select(grade => grade.upgradeLine[0]),
        ];

        var window = parent.Window("New buildings!");
        var picture = window.Body.Showcase(null, 260);
        var message = window.Body.Paragraph();
        var reward = window.Body.Row(20);
        reward.Text("Reward").Colored(Theme.SoftInk);
        var gems = reward.Amount(Icons.Gem);
        var list = window
            .Body.Well(Theme.BodyWidth + 16, PlankHeight + 36)
            .ScrollList(Theme.BodyWidth + 4, PlankHeight + 24, horizontal: true);
        // Five buildings compare 4 × 240 = 960 with the body's width. When that is not wider, the
        // row is made transparent and not deactivated, so it keeps its room in the column.
        var dots = window.Body.Row(14);

        // The dots would promise more than there is when every plank fits.
        dots.Add(new OpacityGroup { Alpha = (buildings.Length - 1) * PlankWidth > Theme.BodyWidth ? 1 : 0 });
        window.Body.Button("Let's build!", width: 520).WithIcon(Icons.Hammer).Hides(window.Root);

        var popup = window.Root.Add(
            new NewBuildingsWindow
            {
                stateUpgrades = buildings,
                message = $"Grow your business here, and crown it with the {Crown(buildings)} to complete the state.",
                messageTMP = message,
                mainBuildingImage = picture,
                rewardValueTMP = gems.Label,
                plankTemplate = Plank,
                planksContainer = list.Content,
                // The list starts at its first plank, and its dots say so until it scrolls.
                carousel = dots.Add(
                    new CarouselController
                    {
                        images =
                        [
                            .. Enumerable
                                .Range(0, NewBuildingsWindow.DotsFor(buildings.Length))
                                .Select(index => dots.Plate(index == 0 ? LitDot : Dot, 30, 30)),
                        ],
                        defaultSprite = Dot,
                        activeSprite = LitDot,
                    }
                ),
            }
        );
        // Bound last because the list had to exist before the behaviour that listens to it: its
        // content is the behaviour's container.
        list.OnScrolled = popup.UpgradesRootMoving;
        // This sits on the parent, since the root it is to show starts hidden.
        parent.Add(new UI_Fake_NewUnlocks { ShowFirstTime = window.Root, save_key = map.Plan.Name });
        return popup;
    }

    /// <summary>The building in the picture, named, since the planks under it are named too.</summary>
    static string Crown(UpgradeData_Base[] buildings) =>
        buildings is [var main, ..] ? main.ui_name.ToLowerInvariant() : "main building";

    /// <summary>
    /// Starts with no picture and no name; the behaviour makes one for each building and fills it.
    /// </summary>
    static NewBuildingInfoPlank Plank()
    {
        var card = UiKit.Card(null, PlankWidth, PlankHeight).PoppingIn();
        return card.Add(
            new NewBuildingInfoPlank
            {
                gradeIcon = card.Icon(null, 150).AtTop(14),
                gradeNameText = card.Text("", Theme.SmallSize).Sized(PlankWidth - 20, 88).AtBottom(16),
            }
        );
    }
}
