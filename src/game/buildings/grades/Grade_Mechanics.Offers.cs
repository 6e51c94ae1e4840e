/*
 * Decides what a tap on a processing building does and carries it out. UpdateConditions calls
 * ChooseOffer and binds the action it returns, and runs again when resources change, so the offer
 * follows the stock. An offer opens a message box with the recipe, and a yes goes through
 * EnterMechanics, which sets the reward and loads the scene.
 */
namespace Heartwood.Game;

// What a tap on the building offers, which follows what the player can pay.
public sealed partial class Grade_Mechanics
{
    public static bool CanEnterInMechanicsState(UpgradeData_Mechanics recipe) =>
        Save.CompareResources(recipe.inputResources.ToResourcesList());

    public bool IsCanEnterInMechanics(int index) =>
        GetUpgrade(index) is UpgradeData_Mechanics level && level.IsCompleted() && CanEnterInMechanicsState(level);

    /// <summary>The highest built level, up to an index, for which the player has the input.</summary>
    public UpgradeData_Mechanics? GetOpenSate_CanEnterInMechanics(int index)
    {
        // With levels 0 to 2 built and only level 0 payable, an index of 2 steps down to 0. If
        // none qualifies it ends at -1, and callers take a null level as no offer.
        while (index >= 0 && !IsCanEnterInMechanics(index))
            index--;
        return GetUpgrade(index) as UpgradeData_Mechanics;
    }

    /// <summary>Of the variants that can be paid, the one that yields the most stock.</summary>
    public UpgradeData_Mechanics? GetVariant_CanEnterInMechanics()
    {
        // Variants that yield nothing but money are left out, and with no candidate MaxBy returns
        // null.
        return variants.Where(variant => Yield(variant) > 0 && CanEnterInMechanicsState(variant)).MaxBy(Yield);

        static int Yield(UpgradeData_Mechanics variant) => variant.outputResources.GetTotalCount_ExceptMonetary();
    }

    /// <summary>A yes plays the best level that can be paid by then.</summary>
    public void ClickEnterMechanics(int index, UpgradeData_Mechanics recipe) =>
        OfferRecipe(recipe, () => EnterMechanics(index));

    /// <summary>
    /// A yes plays this very recipe, whereas the overload with an index searches the levels again.
    /// </summary>
    public void ClickEnterMechanics(UpgradeData_Mechanics recipe) => OfferRecipe(recipe, () => EnterMechanics(recipe));

    public static void ClickLockedMechanics(UpgradeData_Mechanics recipe)
    {
        SoundsManager.ClickSound();
        if (!CanEnterInMechanicsState(recipe))
            ShowRecipe("Not enough resources", recipe, yes: null);
    }

    public void EnterMechanics(int index) => EnterMechanics(GetOpenSate_CanEnterInMechanics(index));

    public void EnterMechanics(UpgradeData_Mechanics? recipe)
    {
        // Without a recipe or a scene to pick, nothing is loaded and no reward is set.
        if (recipe?.scenes.GetRandomItem() is not { } scene)
            return;

        ScenesLoader.Current.SetReward(recipe.inputResources, recipe.outputResources);
        ScenesLoader.Current.LoadScene(scene, typeScene);
    }

    Action? ChooseOffer()
    {
        var index = SavedIndex;
        // A payable variant goes before a lower level: if level 2 is built but can't be paid, the
        // variant is offered even when level 1 could be.
        if (
            IsLastUpgradeCompleted()
            && !IsCanEnterInMechanics(index)
            && GetVariant_CanEnterInMechanics() is { } variant
        )
            return () => ClickEnterMechanics(variant);
        if (GetOpenSate_CanEnterInMechanics(index) is { } level)
            return () => ClickEnterMechanics(index, level);
        // Reached when no level can be paid, so the tap explains what is missing.
        if (FirstRecipe is { } first && first.IsCompleted())
            return () => ClickLockedMechanics(first);
        return null;
    }

    void OfferRecipe(UpgradeData_Mechanics recipe, Action yes)
    {
        cell.FocusCell();
        ShowRecipe("Here you can process wood from this to this", recipe, yes);
    }

    static void ShowRecipe(string message, UpgradeData_Mechanics recipe, Action? yes)
    {
        if (UI_Map_MainManager.Instance?.messageBoxResources is not { } box)
            return;

        box.SetMessage(message);
        box.Open(yes, recipe.inputResources, recipe.outputResources, showHelp: yes is null, check_tutor: true);
    }
}
