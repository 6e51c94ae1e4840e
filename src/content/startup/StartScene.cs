/*
 * Builds the objects that live for the whole launch and hangs them under one holder in the start
 * scene. Build calls the delegates in PersistentObjects one after another, and each returns a
 * finished Node. GameServices and Director are made here, by handing content tables to components,
 * while the other entries come from builders elsewhere in the program.
 */
using System.Collections.Immutable;

namespace Heartwood.Content;

/// <summary>Brings the objects that live for the whole launch.</summary>
static class StartScene
{
    /// <summary>They wake in this order, and all outlive the scene.</summary>
    static readonly ImmutableArray<Func<Node>> PersistentObjects =
    [
        // Services
        GameServices,
        SoundRig.Service,
        Director,
        SkinTable.Service,
        // Interface
        InterfaceRoot.Build,
        TournamentTable.Service,
        AdvertisementCard.Build,
    ];

    public static void Build(Node root)
    {
        var holder = root.AddChild("Persistent objects");
        // Goes on before the first child is built, so everything added below joins a holder that
        // already has it.
        holder.Add(new KeepAcrossScenes());
        foreach (var build in PersistentObjects)
            holder.AddChild(build());
    }

    static Node GameServices()
    {
        var node = new Node(nameof(GameManager));
        // The nested Add calls run while the initialiser is evaluated, so both managers are on the
        // node before GameManager itself is added and already has its references to them.
        node.Add(
            new GameManager
            {
                adsManager = node.Add(new AdsManager()),
                notificationManager = node.Add(new NotificationManager()),
                notificationText = "Your trees have grown back. Time to swing the axe!",
                onCheats = GameSettings.Current.Cheats,
                initData = Progression.Start,
                resourcesDB = ResourceTable.Prices,
                expForLevels = Progression.ExperienceForLevels,
                levelForOpenTournament = Progression.TournamentLevel,
                dailyBonuses = Progression.DailyBonuses,
                states_managers = StateMaps.DormantCopies(),
            }
        );
        return node;
    }

    static Node Director() =>
        NodeOf(
            new ScenesLoader
            {
                ExtractionTreesScene_Winter = LoadingScene.WinterTrees,
                ExtractionResourcesScene_Winter = LoadingScene.WinterResources,
                states_scenes = StateMaps.List,
            }
        );

    /// <summary>
    /// The node takes the component's runtime type as its name, so a ScenesLoader gives
    /// "ScenesLoader".
    /// </summary>
    static Node NodeOf(Component component)
    {
        var node = new Node(component.GetType().Name);
        node.Add(component);
        return node;
    }
}
