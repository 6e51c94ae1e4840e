namespace Heartwood.Game;

/// <summary>The piece turns slowly under a brush that follows the pointer.</summary>
public abstract class PaintingState(PlaySystem owner) : PlayState(owner)
{
    const float SpinSpeed = 80;

    protected Painter painter => system.Painter;
    protected PaintingController target => system.Paint;

    public override void Update()
    {
        if (Input.Touch is { } touch && PaintsIn(touch.Phase) && painter.Enabled)
            painter.Paint();
        SpinBlank(SpinSpeed);
    }

    protected abstract bool PaintsIn(TouchPhase phase);
}
