namespace Heartwood.Content;

// TODO the real maps
/// <summary>The playable states.</summary>
public static class StateMaps
{
    public static SO_ScenesList List { get; } = new(new SceneData(PlayerData.FirstState));

    public static IEnumerable<SceneEntry> Scenes => [new(PlayerData.FirstState, Woods), new("GLOBAL_MAP", Woods)];

    public static IReadOnlyList<MapManager> DormantCopies() => [];

    static void Woods(Node root)
    {
        root.AddChild(Landscape.Woodland(Biome.Summer, reach: 24).Yard(0, 0, 5, 4).Lake(-4, 7, 2.5f).Build());
        var camera = root.AddChild("Camera", new(0, 18, -12));
        camera.LookAt(Vector3.Zero);
        camera.Add(new Camera());
    }
}
