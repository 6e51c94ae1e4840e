namespace Heartwood.Game;

/// <summary>Waits, showing nothing, for the player to leave the buildings window.</summary>
public sealed class TutorialState_BuildWarehouse : ToolBoxState
{
    public override void Show() { }

    public override string Postfix() => "0";
}
