/*
 * Runs the base step and empties the cells, moving no camera itself.
 */
namespace Heartwood.Game;

/// <summary>Teaches dragging the map.</summary>
public sealed class TutorialState_CameraMoving : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        EmptyCells();
    }
}
