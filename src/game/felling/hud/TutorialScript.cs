namespace Heartwood.Game;

/// <summary>Shows a hint until the first blow. On a map's cells it has no delay, and leaves the hint as it was authored.</summary>
public sealed class TutorialScript : Component
{
    /// <summary>The seconds counted so far toward <see cref="Delay"/>.</summary>
    float _d;

    public required TreeSlicerScript Slicer { get; init; }
    public required Node HelperUI { get; init; }

    /// <summary>The seconds after which the hint shows; with none it is never shown from here.</summary>
    public float Delay { get; set; }

    protected override void OnStart()
    {
        if (ScenesLoader.Instance?.CurrentTypeScene is TypeScene.Cor or TypeScene.Commercial)
            Delay = 0;
    }

    protected override void OnUpdate()
    {
        if (Delay > _d && (_d += Time.Delta) >= Delay)
            HelperUI.Active = true;
        if (Slicer.chopID > 0)
            HelperUI.Active = false;
    }
}
