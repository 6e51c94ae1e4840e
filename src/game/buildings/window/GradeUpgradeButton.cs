namespace Heartwood.Game;

/// <summary>A building's card in the row of the <see cref="GradesWindow"/>.</summary>
public sealed class GradeUpgradeButton : Component
{
    public required MapGrade grade { get; init; }
    public required GradesWindow gradesWindow { get; init; }

    public required Image backgroundImage { get; init; }
    public required Sprite activeSprite { get; init; }
    public required Sprite buySprite { get; init; }
    public required Sprite upgradeSprite { get; init; }
    public required Sprite closedSprite { get; init; }
    public required Label nameTMP { get; init; }
    public required Image gradeImage { get; init; }
    public required Label levelTMP { get; init; }
    public required Node buyImage { get; init; }
    public required Node closedImage { get; init; }
    public required Node hammerImage { get; init; }
    public required Node completeIcon { get; init; }
    public required Node newIcon { get; init; }

    public bool isLocked { get; private set; }
    public bool isBuyed => grade.IsPurchased();

    /// <summary>The level that the card and the page speak of: the next one, or the last.</summary>
    public UpgradeData_Base ShownLevel => grade.GetNewState() ?? grade.upgradeLine[^1];

    /// <summary>Shows the building's state, as a card that isn't selected.</summary>
    public void Init()
    {
        isLocked |= grade.isFakeClosed;
        nameTMP.Text = ShownLevel.ui_name;
        gradeImage.Sprite = grade.GetIcon();
        backgroundImage.Sprite =
            isLocked ? closedSprite
            : isBuyed ? upgradeSprite
            : buySprite;

        var forSale = !isLocked && !isBuyed;
        var built = !isLocked && grade.IsLastUpgradeCompleted();
        closedImage.Active = isLocked;
        buyImage.Active = forSale;
        newIcon.Active = forSale && IsAnnounced();
        hammerImage.Active = !isLocked && isBuyed && !built;
        completeIcon.Active = built && grade.IsMaximumUpgrade();
        levelTMP.Node.Active = built && !grade.IsMaximumUpgrade();
        levelTMP.Text = $"LV{grade.GetUpgradeIndex() + 1}";
    }

    public void SetActive()
    {
        if (!isLocked)
            backgroundImage.Sprite = activeSprite;
    }

    /// <summary>Lifts the lock of a closed building until the card is next refreshed.</summary>
    public void SetOpen() => isLocked = closedImage.Active = false;

    public void ClickOnButton() => gradesWindow.ClickOnGradeButton(this);

    bool IsAnnounced() =>
        UI_Map_MainManager.Instance?.newBuildingsWindow?.stateUpgrades.Any(level => level.ui_name == nameTMP.Text)
        == true;
}
