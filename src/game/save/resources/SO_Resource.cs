namespace Heartwood.Game;

/// <summary>What a resource is called and what it looks like.</summary>
public sealed class SO_Resource
{
    public Sprite? icon { get; init; }
    public required ResourceID id { get; init; }

    /// <summary>The display name; for a building level, the building's id.</summary>
    public string ui_name { get; init; } = "";
    public string ui_description { get; init; } = "";

    /// <summary>What the loading scene spawns for one unit; none for a kind that no truck carries.</summary>
    public Func<Node>? prefabForExtraction { get; init; }

    public ResourceCount Amount(int count) => new(this, count);

    /// <summary>The demand, in a price, that this building has reached an upgrade index.</summary>
    [Dormant(
        "A resource at a level, which nothing in the game asks for; the playtest photographs a box of levelled goods with it."
    )]
    public ResourceCount AtLevel(int level) => new(this, 0, level);
}
