/*
 * Declares small components and holders for the map's interface, tied together only by the
 * references they carry. The methods have empty bodies, so calling them alters no cell, slot or
 * page. Required references must be set in the object initializer and cannot be replaced
 * afterwards, whereas automaticModeRoutine can be set or cleared at any time.
 */
namespace Heartwood.Game;

// TODO
public abstract class UI_Page_Base : Component
{
    public virtual void Init() { }
}

public sealed class UI_InfoSlot : Component
{
    public void Init(Sprite? icon, string info, bool alphaDown) { }

    public void Init(Sprite? icon, string info, string additionalInfo, bool toUp) { }

    public void SetGreen() { }
}

public sealed class UI_ProductInfo : Component
{
    public required Image fillImage { get; init; }
}

public sealed class Data_Grade_ProductInfo
{
    public required UI_ProductInfo ui_info { get; init; }
    public Routine? automaticModeRoutine { get; set; }
}

public sealed class StateCell : Component
{
    public MapManager? manager { get; init; }

    public void UpdateProductSlotData(Data_Grade_ProductInfo slot) { }
}

public sealed class UI_FactoryInfo : Component
{
    public required Image factoryIcon { get; init; }
    public required Image productIcon { get; init; }
    public required Label factoryNameTMP { get; init; }
    public required Label factoryDescriptionTMP { get; init; }
    public required Label productivityTMP { get; init; }
}
