/*
 * Shows one building level by its icon and name, which SetGrade fills in before NewBuildingsWindow
 * adds the plank.
 */
namespace Heartwood.Game;

/// <summary>One building in the <see cref="NewBuildingsWindow"/>.</summary>
public sealed class NewBuildingInfoPlank : Component
{
    public required Image gradeIcon { get; init; }
    public required Label gradeNameText { get; init; }

    public void SetGrade(UpgradeData_Base level) =>
        (gradeIcon.Sprite, gradeNameText.Text) = (level.icon, level.ui_name);
}
