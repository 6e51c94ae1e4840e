namespace Heartwood.Game;

/// <summary>Teaches zooming the map.</summary>
public sealed class TutorialState_CameraZooming : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        EmptyCells();
    }
}
