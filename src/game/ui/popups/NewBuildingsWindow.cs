/*
 * Presents a state's buildings when the window is enabled. OnEnable fills in the main building,
 * message and reward, clears the old planks and starts AddPlanks, which adds the remaining
 * buildings at intervals. As the planks are scrolled, UpgradesRootMoving turns the position into
 * the carousel dot to light. The money display is hidden while the window is enabled and comes
 * back in OnDisable.
 */
namespace Heartwood.Game;

/// <summary>Introduces a state: the building that completes it, its reward, and then the other buildings one by one.</summary>
public sealed class NewBuildingsWindow : Component
{
    const int PlanksPerDot = 3;
    /// <summary>
    /// The number shown when there is no map or its reward holds no gems.
    /// </summary>
    const int GemsWithoutAReward = 10;
    const float PlankSeconds = 1;

    /// <summary>The main building comes first.</summary>
    public required IReadOnlyList<UpgradeData_Base> stateUpgrades { get; init; }
    public required string message { get; init; }
    public required Label messageTMP { get; init; }
    public required Image mainBuildingImage { get; init; }
    public required Label rewardValueTMP { get; init; }
    public required Func<NewBuildingInfoPlank> plankTemplate { get; init; }
    public required Node planksContainer { get; init; }
    public required CarouselController carousel { get; init; }

    int countOfCarouselDots => DotsFor(stateUpgrades.Count);

    /// <summary>
    /// Whole division plus one: 2 buildings give one dot, 3 to 5 give two, 6 to 8 give three. The
    /// count passed in by this window includes the main building, though that has no plank.
    /// </summary>
    public static int DotsFor(int buildings) => buildings / PlanksPerDot + 1;

    /// <param name="position">How far the planks are scrolled, from 0 to 1.</param>
    public void UpgradesRootMoving(float position)
    {
        switch (countOfCarouselDots)
        {
            // A single dot would tell nothing, so the carousel is hidden.
            case <= 1:
                carousel.Node.Active = false;
                break;
            case 2:
                carousel.Node.Active = true;
                // Exactly 0.5 already belongs to the second dot.
                carousel.Set(position < 0.5f ? 0 : 1);
                break;
            case 3:
                // The bounds themselves, 0.33 and 0.67, fall to the middle dot.
                carousel.Set(
                    position switch
                    {
                        < 0.33f => 0,
                        > 0.67f => 2,
                        _ => 1,
                    }
                );
                break;
        }
    }

    protected override void OnEnable()
    {
        SoundsManager.CreateSoundOnCamera("generic:welcome");
        UI_GlobalManager.Instance?.HideMoneyInfo();

        // An empty list clears the picture instead of failing.
        mainBuildingImage.Sprite = stateUpgrades is [var main, ..] ? main.icon : null;
        messageTMP.Text = message;
        rewardValueTMP.Text = $"{PromisedGems()}";
        // Removes planks left from an earlier showing, which AddPlanks would otherwise add to.
        planksContainer.DestroyChildren();
        Run(AddPlanks());
    }

    protected override void OnDisable() => UI_GlobalManager.Instance?.ShowMoneyInfo();

    static int PromisedGems() =>
        MapManager.Instance?.rewardForCompleteState is { } reward && reward.ContainsResource(ResourceID.Gem)
            ? reward.GetCountData(ResourceID.Gem)
            : GemsWithoutAReward;

    IEnumerator<Wait> AddPlanks()
    {
        // Skips the main building, which already has its own image. The wait comes before each
        // plank, so the first appears after one second and the third after three.
        foreach (var level in stateUpgrades.Skip(1))
        {
            yield return Wait.Seconds(PlankSeconds);
            var plank = plankTemplate();
            plank.SetGrade(level);
            planksContainer.AddChild(plank.Node);
        }
    }
}
