namespace Heartwood.Engine;

/// <summary>Something the player operates. It takes the pointer over its whole rectangle, and a press selects it.</summary>
public abstract class Control : RectComponent
{
    /// <summary>A control that isn't interactable still stops the pointer and its clicks, but lets a drag pass on.</summary>
    public bool Interactable { get; set; } = true;
}
