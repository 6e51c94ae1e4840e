/*
 * Fills one of four sections of the page from a building's levels, depending on whether SetBuy,
 * SetUpgrade or SetMax is called. SetBuy and SetMax bundle their own nodes into a LevelSection and
 * share ShowLevel. SetUpgrade sets the standing level against the next and picks a layout by the
 * kinds of both. Nodes and lists are reused between calls, so each call hides the other sections
 * and refills what it shows.
 */
namespace Heartwood.Game;

/// <summary>The part of the buildings page that tells what a level does: alone, or beside the level that stands.</summary>
public sealed class GradeSections
{
    static readonly SlotList.Zoom NewWarehouse = new(1.3f, 1.2f, 6);
    static readonly SlotList.Zoom GrowingWarehouse = new(1.3f, 1.2f, 5);
    static readonly SlotList.Zoom FinishedWarehouse = new(2.5f, 1, 3);

    public required Node buySection { get; init; }
    public required Node buyWhRoot { get; init; }
    public required SlotList buyWhResourcesParent { get; init; }
    public required Node buyMechsRoot { get; init; }
    public required SlotList buyInput { get; init; }
    public required SlotList buyOutput { get; init; }

    public required Node upgradeSection { get; init; }
    public required SlotList upgradeInput { get; init; }
    public required SlotList upgradeOutput { get; init; }
    public required Node upgradeWhSection { get; init; }
    public required SlotList upgradeWhParent { get; init; }

    public required Node maxSection { get; init; }
    public required Node maxWhRoot { get; init; }
    public required SlotList maxWhParent { get; init; }
    public required Node maxMechsRoot { get; init; }
    public required SlotList maxInput { get; init; }
    public required SlotList maxOutput { get; init; }

    /// <summary>The level to be bought.</summary>
    public void SetBuy(MapGrade grade) =>
        ShowLevel(
            new(buySection, buyWhRoot, buyWhResourcesParent, buyMechsRoot, buyInput, buyOutput, NewWarehouse, "min"),
            grade,
            grade.GetNewState()
        );

    /// <summary>
    /// The pair depends on whether the last level bought is built. With index 2 saved and built,
    /// levels 2 and 3 are compared; while 2 is still being built, levels 1 and 2 are.
    /// </summary>
    public void SetUpgrade(MapGrade grade)
    {
        ShowOnly(upgradeWhSection);
        switch (grade.GetCurrentState(), grade.GetNewState())
        {
            case (UpgradeData_Warehouse current, UpgradeData_Warehouse next):
                ShowGrowth(current.capacity, next.capacity);
                break;
            case (UpgradeData_Truck current, UpgradeData_Truck next):
                upgradeWhParent.Compare(current.capacity, next.capacity);
                break;
            // Must stay above the general recipe case, which would match too. The standing recipe
            // takes nothing, so only outputs are compared, in the single list.
            case (UpgradeData_Mechanics { inputResources.list: [] } current, UpgradeData_Mechanics next):
                upgradeWhParent.Compare(current.outputResources, next.outputResources);
                break;
            case (UpgradeData_Mechanics current, UpgradeData_Mechanics next):
                ShowOnly(upgradeSection);
                upgradeInput.Compare(current.inputResources, next.inputResources);
                upgradeOutput.Compare(current.outputResources, next.outputResources);
                SlotList.FitTogether(upgradeInput, upgradeOutput);
                break;
            // Factories come here, as do pairs of different kinds. Only the next level is shown;
            // if there is none, the list is just cleared.
            case (_, var next):
                ShowAmounts(next, upgradeWhParent, "min");
                break;
        }

        upgradeWhParent.Fit(grade is Grade_Warehouse ? GrowingWarehouse : SlotList.Zoom.Usual);
    }

    /// <summary>The top level, which stands.</summary>
    public void SetMax(MapGrade grade) =>
        ShowLevel(
            new(maxSection, maxWhRoot, maxWhParent, maxMechsRoot, maxInput, maxOutput, FinishedWarehouse, " min"),
            grade,
            grade.GetCurrentState()
        );

    /// <summary>One level alone: what it holds, or what it takes and makes.</summary>
    void ShowLevel(LevelSection parts, MapGrade grade, UpgradeData_Base? level)
    {
        ShowOnly(parts.Section);
        // ShowRecipe leaves its lists untouched for other levels, so old recipe slots may remain
        // there; hiding their root keeps them out of sight.
        parts.RecipeRoot.Active = level is UpgradeData_Mechanics;
        parts.StoreRoot.Active = !parts.RecipeRoot.Active;
        ShowRecipe(level, parts.Input, parts.Output);
        ShowAmounts(level, parts.Store, parts.Minutes);
        parts.Store.Fit(level is UpgradeData_Warehouse ? parts.WarehouseZoom : SlotList.Zoom.Usual);
    }

    void ShowOnly(Node shown)
    {
        // Sections are matched by reference, so a node outside these four would hide them all.
        foreach (var section in (ReadOnlySpan<Node>)[buySection, upgradeSection, upgradeWhSection, maxSection])
            section.Active = section == shown;
    }

    /// <summary>A resource that the warehouse is to keep for the first time is green.</summary>
    void ShowGrowth(SO_ResourcesSet current, SO_ResourcesSet next)
    {
        upgradeWhParent.Clear();
        // Walks the next level, so a resource that only the standing level keeps gets no slot. If
        // one resource grows from 10 places to 20 and another is new with 5, the first reads 10
        // and 20 and the second turns green.
        foreach (var entry in next)
        {
            var slot = upgradeWhParent.Add();
            slot.Init(
                entry.resource.icon,
                current.GetCountData(entry.resource.id).ToString(),
                entry.count.ToString(),
                toUp: true
            );
            if (!current.ContainsResource(entry.resource.id))
                slot.SetGreen();
        }
    }

    static void ShowRecipe(UpgradeData_Base? level, SlotList input, SlotList output)
    {
        if (level is not UpgradeData_Mechanics recipe)
            return;

        input.Show(recipe.inputResources);
        output.Show(recipe.outputResources);
        SlotList.FitTogether(input, output);
    }

    /// <summary>
    /// A factory's output as "1 in 2min" for a level to be bought or reached, and with a blank before the unit for the
    /// level that stands, as each section has always read.
    /// </summary>
    static void ShowAmounts(UpgradeData_Base? level, SlotList list, string minutes)
    {
        list.Clear();
        // A recipe matches no branch and leaves the list empty, as does a factory level whose
        // gradeFactory is not set yet. One unit in 120 seconds gives 120 / 60 = 2 minutes.
        if (level is UpgradeData_Warehouse warehouse)
            list.Show(warehouse.capacity);
        else if (level is UpgradeData_Truck truck)
            list.Show(truck.capacity);
        else if (level is UpgradeData_Factory { productivity: var (units, seconds), gradeFactory: { } factory })
            list.Add().Init(factory.product.icon, $"{units} in {(seconds / 60).ToUIntString()}{minutes}", false);
    }

    readonly record struct LevelSection(
        Node Section,
        Node StoreRoot,
        SlotList Store,
        Node RecipeRoot,
        SlotList Input,
        SlotList Output,
        SlotList.Zoom WarehouseZoom,
        string Minutes
    );
}
