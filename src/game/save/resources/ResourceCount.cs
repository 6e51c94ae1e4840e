namespace Heartwood.Game;

/// <summary>One entry of a resource set: an amount, or the demand for a building level.</summary>
public sealed class ResourceCount(SO_Resource resource, int count, int level = 0)
{
    public const int NoLevel = -1;

    public SO_Resource resource { get; } = resource;
    public int count { get; } = count;
    public int level { get; } = level;

    /// <summary>An amount of a bare kind, without picture or names.</summary>
    public ResourceCount(ResourceID id, int count)
        : this(new SO_Resource { id = id }, count) { }

    public string gradeId => resource.ui_name;

    public ResourceCount WithCount(int newCount) => new(resource, newCount, level);
}
