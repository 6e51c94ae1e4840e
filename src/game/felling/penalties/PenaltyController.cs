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
        CamSystem.LastCamController?.LookAtPos(Get<Collider>()?.Bounds.Center ?? Node.Position);
    }

    protected override void OnStart()
    {
        foreach (var prop in Node.GetAllInChildren<PenaltyObject_Base>())
            prop.parent = this;
    }
}
