namespace Heartwood.Game;

/// <summary>Groups the props at and below its node: however many break, there is a single Bad and a single turn of the camera.</summary>
public sealed class PenaltyController : Component
{
    public bool isDestruct { get; private set; }

    public void RegisterDestruction()
    {
        if (isDestruct)
            return;

        isDestruct = true;
        LevelManager.Instance?.ShowBad();
        GlanceAt(Node);
    }

    internal static void GlanceAt(Node prop) =>
        CamSystem.LastCamController?.LookAtPos(prop.Get<Collider>()?.Bounds.Center ?? prop.Position);

    protected override void OnStart()
    {
        foreach (var prop in Node.GetAllInChildren<PenaltyObject_Base>())
            prop.parent = this;
    }
}
