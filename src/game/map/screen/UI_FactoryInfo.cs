/*
 * Fills the window with a factory's icons, texts and output rate, then shows it by activating its
 * node. That activation locks the map camera and deactivation frees it, so closing must go through
 * the node, as the OK button does.
 */
namespace Heartwood.Game;

/// <summary>Describes a state's factory. A state's camera stands still meanwhile.</summary>
public sealed class UI_FactoryInfo : Component
{
    const float SecondsInHour = 3600;

    public required Label factoryNameTMP { get; init; }
    public required Label factoryDescriptionTMP { get; init; }
    public required Image factoryIcon { get; init; }
    public required Image productIcon { get; init; }
    public required Label productivityTMP { get; init; }
    public required Button okButton { get; init; }

    public void Describe(Grade_Factory factory, UpgradeData_Base? level)
    {
        (factoryIcon.Sprite, productIcon.Sprite) = (factory.iconForMarker, factory.product.icon);
        if (level is not null)
            (factoryNameTMP.Text, factoryDescriptionTMP.Text) = (level.ui_name, level.ui_description);
        if (level is UpgradeData_Factory { productivity: var (units, seconds) })
        {
            // Only more than an hour is given in hours, cut to whole ones: 7200 seconds gives 2h,
            // while exactly 3600 still reads 3600sec.
            productivityTMP.Text =
                seconds > SecondsInHour ? $"{units}/{(int)(seconds / SecondsInHour)}h" : $"{units}/{(int)seconds}sec";
        }
        Node.Active = true;
    }

    protected override void OnWake() => okButton.OnClick = () => Node.Active = false;

    protected override void OnEnable() => MapManager.Instance?.mapCamera.LockCamera = true;

    protected override void OnDisable() => MapManager.Instance?.mapCamera.LockCamera = false;
}
