/*
 * Lists the tools of the game and puts them into a SkinSystem on a node of its own. Each entry
 * pairs a name with a function that makes its mesh; Axe and Chainsaw turn the pair into a ToolSkin
 * with a prefab and an icon.
 */
namespace Heartwood.Content;

/// <summary>The tools that a player can own.</summary>
public static class SkinTable
{
    public static Node Service()
    {
        var node = new Node(nameof(SkinSystem));
        node.Add(new SkinSystem { Skins = Skins(), level_intervals_for_unlock = [5, 7, 10] });
        return node;
    }

    /// <summary>Saves know a skin by its position: add new ones at the end. A new player owns the first.</summary>
    static ToolSkin[] Skins() =>
        [
            Axe("Old Trusty", () => Tools.Axe()),
            Axe("Double Bit", () => Tools.Axe(Palette.Blue, Palette.Timber, isDouble: true)),
            Chainsaw("Buzzer", () => Tools.Chainsaw()),
            Axe("Flint", AxeModels.Flint),
            Axe("Firefighter", AxeModels.Firefighter),
            Chainsaw("Shark", ChainsawModels.Shark),
            Axe("Raider", AxeModels.Raider),
            Axe("Frostbite", AxeModels.Frostbite),
            Chainsaw("Bumblebee", ChainsawModels.Bumblebee),
            Axe("Sweet Tooth", AxeModels.Candy),
            Chainsaw("Hot Rod", ChainsawModels.HotRod),
            Axe("Royal", AxeModels.Royal),
        ];

    /// <summary>
    /// Prefab and icon use the same model function, so they cannot drift apart. The turn and the
    /// 1.2 scale apply only to the icon; the scale comes last before Add and so works along the
    /// axe's own axes.
    /// </summary>
    static ToolSkin Axe(string name, Func<Mesh> model) =>
        new()
        {
            Name = name,
            Prefab = () => model().ToNode(name),
            UI_Icon = Portrait.Of(
                name,
                () => Models.Draw(b => b.Roll(-35).Yaw(-105).Scaled(1.2f, 1, 1.2f).Add(model()))
            ),
        };

    /// <summary>
    /// Differs from Axe in the isChainsaw flag and in the pose of the icon.
    /// </summary>
    static ToolSkin Chainsaw(string name, Func<Mesh> model) =>
        new()
        {
            Name = name,
            isChainsaw = true,
            Prefab = () => model().ToNode(name),
            UI_Icon = Portrait.Of(
                name,
                () => Models.Draw(b => b.Roll(32).Pitch(-12).Yaw(115).Scaled(1.15f, 1.15f, 1).Add(model()))
            ),
        };
}
