namespace Heartwood.Game;

/// <summary>Lets the player find out that the first trees need a working truck.</summary>
public sealed class TutorialState_TryGetLogs1 : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        ShowFirstLogs();
    }
}
