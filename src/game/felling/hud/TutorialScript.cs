namespace Heartwood.Game;

/// <summary>Shows a hint until the first blow. On a map's cells it has no delay, and leaves the hint as it was authored.</summary>
public sealed class TutorialScript : Component
{
    public required TreeSlicerScript Slicer { get; init; }
    public required Node HelperUI { get; init; }
    public float Delay { get; init; }

    protected override void OnStart()
    {
        if (Delay > 0 && ScenesLoader.Instance?.CurrentTypeScene is not (TypeScene.Cor or TypeScene.Commercial))
            After(Wait.Seconds(Delay), () => HelperUI.Active = true);
    }

    protected override void OnLateUpdate()
    {
        if (Slicer.chopID > 0 || Slicer.Tree.IsFelled)
            HelperUI.Active = false;
    }
}
