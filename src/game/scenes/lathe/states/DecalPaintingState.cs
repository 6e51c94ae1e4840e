/*
 * Stamps the brush's texture on the piece once per press, and keeps a copy of the piece's paint
 * from entry so that Reset can take the stamps off again.
 */
namespace Heartwood.Game;

/// <summary>Each click stamps a picture on the piece. It is not among the stages that a level goes through.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed class DecalPaintingState(PlaySystem owner) : PaintingState(owner)
{
    Texture? colorTexture;

    public override void Enter()
    {
        painter.Enabled = true;
        painter.color = Color.White;
        Send(GUIEventID.EnterDecalPainting);
        colorTexture = target.GetCopyTexture();
    }

    public override void Exit()
    {
        colorTexture = null;
        painter.Node.Active = false;
        Send(GUIEventID.ExitDecalPainting);
    }

    public override void Reset()
    {
        // No copy is held before Enter or after Exit, so there is nothing to restore.
        if (colorTexture is null)
            return;

        target.SetTexture(colorTexture);
        // The old copy now belongs to the target, so a fresh one is taken for the next Reset to
        // restore.
        colorTexture = target.GetCopyTexture();
    }

    public void ChangeDecalTexture(Texture texture) => painter.brushTexture = texture;

    protected override bool PaintsIn(TouchPhase phase) => phase == TouchPhase.Began;
}
