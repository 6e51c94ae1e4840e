namespace Heartwood.Game;

/// <summary>Waits, showing nothing, for the player to leave the buildings window.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_BuildWarehouse : ToolBoxState
{
    public override void Show() { }

    public override string Postfix() => "0";
}
