namespace Heartwood.Game;

/// <summary>One product slot on a state's widget.</summary>
/// <param name="grade">The building that makes the resource, if one is bought.</param>
public sealed record Data_Grade_ProductInfo(SO_Resource resource, Grade_Mechanics? grade, UI_ProductInfo ui_info)
{
    /// <summary>The production that the building runs on the state's cell.</summary>
    public Routine? automaticModeRoutine { get; set; }
}
