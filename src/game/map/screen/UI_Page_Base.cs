namespace Heartwood.Game;

/// <summary>A page of the building window.</summary>
public class UI_Page_Base : Component
{
    /// <summary>Called as the map comes up, while the window is still hidden.</summary>
    public virtual void Init() { }
}
