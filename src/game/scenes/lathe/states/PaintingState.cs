namespace Heartwood.Game;

/// <summary>
/// The piece turns slowly under a brush that follows the pointer. The brush paints whenever it has a piece, so in a later
/// level it paints through the move from the lathe too, while its own frame work is switched off.
/// </summary>
public abstract class PaintingState(PlaySystem owner) : PlayState(owner)
{
    const float SpinSpeed = 80;

    /// <summary>The blank's paint.</summary>
    public required PaintingController target { get; init; }
    public required Painter painter { get; init; }
    public required Node targetTransform { get; init; }

    public override void Update()
    {
        if (
            TouchUtility.Enabled
            && TouchUtility.TouchCount > 0
            && !TouchUtility.TouchedUI(0)
            && PaintsIn(TouchUtility.GetTouch(0).Phase)
        )
            painter.Paint();
        Spin(targetTransform, SpinSpeed);
    }

    protected abstract bool PaintsIn(TouchPhase phase);
}
