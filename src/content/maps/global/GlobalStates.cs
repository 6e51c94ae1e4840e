/*
 * Lists the states for sale and finds one by name; the land, the roads and the scenery look up a
 * state's details through it.
 */
namespace Heartwood.Content;

/// <summary>The states that the global map offers.</summary>
public static class GlobalStates
{
    /// <summary>
    /// Country looks up its gates by these names with First, so renaming or dropping one that a
    /// road uses throws while the roads are built.
    /// </summary>
    public static IReadOnlyList<GlobalState> All { get; } =
    [
        new("Wisconsin", new(11.4f, 13.4f), Gems: 0, Icons.Tree),
        new("Minnesota", new(2.7f, 18), Gems: 100, Icons.Forest),
        new("Oregon", new(-38.5f, 17.2f), Gems: 100, Icons.Sapling),
        new("Montana", new(-19, 21), Gems: 250, Icons.Forest),
        new("Pennsylvania", new(32, 8.8f), Gems: 300, Icons.Forest),
        new("Colorado", new(-14, 2.6f), Gems: 400, Icons.Forest),
        new("Georgia", new(25, -11.5f), Gems: 500, Icons.Forest),
        new("Maine", new(43.3f, 21.5f), Gems: 600, Icons.Forest),
        new("Texas", new(-4.5f, -14.5f), Gems: 800, Icons.Forest),
        new("California", new(-41.2f, 2.6f), Gems: 1000, Icons.Forest),
    ];

    /// <summary>
    /// The match is exact in case. Null, as for a point in the sea, gives null.
    /// </summary>
    public static GlobalState? Named(string? name) => All.FirstOrDefault(state => state.Name == name);
}
