/*
 * Supplies the icon, goal and target list of a counting quest from a single resource amount,
 * leaving the counting and the test to subclasses.
 */
namespace Heartwood.Game;

/// <summary>A quest about an amount of one resource.</summary>
public abstract class AmountQuest : CountingQuest
{
    public required ResourceCount targetResource { get; init; }

    protected ResourceID Wanted => targetResource.resource.id;
    /// <summary>
    /// Built on first use and then kept, so callers share one list.
    /// </summary>
    protected List<ResourceSaveData> Target => field ??= GetResourcesData().ToResourcesList();

    public override Sprite? GetIcon() => targetResource.resource.icon;

    public override SO_ResourcesSet GetResourcesData() => [targetResource.WithCount(targetResource.count)];

    public override int GetMaxCount() => targetResource.count;
}
