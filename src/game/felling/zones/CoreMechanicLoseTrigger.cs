namespace Heartwood.Game;

/// <summary>A trigger in which no wood may land, not even a chip. It reports Bad once.</summary>
public sealed class CoreMechanicLoseTrigger : Component
{
    public bool broken { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (broken || !other.IsLooseWood)
            return;

        broken = true;
        LevelManager.Instance?.ShowBad();
    }
}
