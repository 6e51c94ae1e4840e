namespace Heartwood.Game;

/// <summary>Lets the player find out that the first trees need a working truck.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_TryGetLogs1 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        ShowFirstLogs();
    }
}
