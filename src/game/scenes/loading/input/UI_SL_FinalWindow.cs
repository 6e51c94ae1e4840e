namespace Heartwood.Game;

/// <summary>A bare end panel, for a loading scene without the shared result window.</summary>
[Dormant("The loading scenes aim with the timing bar and end in the shared result window.")]
public sealed class UI_SL_FinalWindow : Component
{
    public void Open(bool win) => Node.Active = true;
}
