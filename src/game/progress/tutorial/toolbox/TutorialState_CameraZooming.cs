/*
 * Runs the base step and then empties the cells; it asks for no focus or zoom itself.
 */
namespace Heartwood.Game;

/// <summary>Teaches zooming the map.</summary>
[Dormant("A step of the toolbox tutorial; the game teaches with the steps of its Wisconsin tutorial.")]
public sealed class TutorialState_CameraZooming : ToolBoxState
{
    public override void Show()
    {
        base.Show();
        EmptyCells();
    }
}
