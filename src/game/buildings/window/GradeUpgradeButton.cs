/*
 * Draws one building's card from the state of its MapGrade and passes clicks on it to the window.
 * ReInit rebuilds the whole look: it hides the optional parts, then lets one of four setters show
 * those that fit. The window calls it when the card is made and again after a selection, and then
 * calls SetActive on the selected card. The card itself stores just the lock; purchase and level
 * are read afresh from the grade.
 */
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
    public void ReInit()
    {
        // The lock accumulates: a refresh can set it but doesn't clear it, even if the grade's
        // flag has since turned false.
        isLocked |= grade.isFakeClosed;
        nameTMP.Text = ShownLevel.ui_name;
        gradeImage.Sprite = grade.GetIcon();
        closedImage.Active = buyImage.Active = newIcon.Active = false;
        hammerImage.Active = completeIcon.Active = levelTMP.Node.Active = false;

        // The lock is tested first, so a closed building looks closed even if it has been
        // purchased.
        if (isLocked)
            SetClosed();
        else if (!isBuyed)
            SetBuy();
        else if (grade.IsLastUpgradeCompleted())
            SetUpgrade();
        else
            SetConstruction();
    }

    public void SetActive()
    {
        // ReInit puts back the sprite of the state, so this has to come after it. A locked card
        // keeps its closed sprite even while selected.
        if (!isLocked)
            backgroundImage.Sprite = activeSprite;
    }

    /// <summary>Lifts the lock of a closed building until the card is next refreshed.</summary>
    [Dormant("Lifts a building's lock by hand, for a tutorial step that would open a building out of turn.")]
    public void SetOpen() => isLocked = closedImage.Active = false;

    public void ClickOnButton() => gradesWindow.ClickOnGradeButton(this);

    void SetClosed() => (backgroundImage.Sprite, closedImage.Active) = (closedSprite, true);

    void SetBuy() => (backgroundImage.Sprite, buyImage.Active, newIcon.Active) = (buySprite, true, IsAnnounced());

    void SetConstruction() => (backgroundImage.Sprite, hammerImage.Active) = (upgradeSprite, true);

    void SetUpgrade()
    {
        backgroundImage.Sprite = upgradeSprite;
        completeIcon.Active = grade.IsMaximumUpgrade();
        levelTMP.Node.Active = !grade.IsMaximumUpgrade();
        // The index counts from zero, so index 0 reads LV1.
        levelTMP.Text = $"LV{grade.GetUpgradeIndex() + 1}";
    }

    /// <summary>
    /// Matches by displayed name, so ReInit has to fill nameTMP before it gets to SetBuy. A missing
    /// manager or window gives null, which counts as not announced.
    /// </summary>
    bool IsAnnounced() =>
        UI_Map_MainManager.Instance?.newBuildingsWindow?.stateUpgrades.Any(level => level.ui_name == nameTMP.Text)
        == true;
}
