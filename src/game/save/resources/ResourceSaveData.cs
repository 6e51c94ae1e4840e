using System.Text.Json.Serialization;

namespace Heartwood.Game;

/// <summary>A stored amount of a resource. In a price, a count that isn't positive demands a building level.</summary>
[method: JsonConstructor]
public sealed class ResourceSaveData(ResourceID id, int count, string gradeId = "", int level = 0, Sprite? icon = null)
{
    public ResourceID id = id;
    public int count = count;
    public string gradeId = gradeId;
    public int level = level;

    /// <summary>Carried so that prices can be shown. It does not survive a restart.</summary>
    public Sprite? icon = icon;

    public ResourceSaveData(ResourceSaveData other)
        : this(other.id, other.count, other.gradeId, other.level, other.icon) { }
}
