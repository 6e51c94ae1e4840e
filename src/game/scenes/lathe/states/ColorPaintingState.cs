/*
 * Moves the blank from turning to painting, then hands it to the brush, whose colour
 * ColorPaintButtonGroup changes while this stage is current.
 */
namespace Heartwood.Game;

/// <summary>Paint flows for as long as the button is held.</summary>
public sealed class ColorPaintingState(PlaySystem owner) : PaintingState(owner)
{
    const float PauseBeforePainting = 0.25f;

    public override void Enter()
    {
        // The brush's own frame work stays off until Transition has finished the move.
        painter.Enabled = false;
        system.Run(Transition());
    }

    public override void Exit() => Send(GUIEventID.ExitColorPainting);

    public override void Reset() => target.ResetState();

    public void ChangePainterColor(Color color) => painter.color = color;

    protected override bool PaintsIn(TouchPhase phase) => true;

    IEnumerator<Wait> Transition()
    {
        yield return Wait.For(AnimateBlank(target.Node, "TurningToPainting", PauseBeforePainting));
        painter.Enabled = true;
        painter.subject = target;
        // Sent after the move and its quarter-second pause, when the brush is enabled and has its
        // piece.
        Send(GUIEventID.EnterColorPainting);
    }
}
