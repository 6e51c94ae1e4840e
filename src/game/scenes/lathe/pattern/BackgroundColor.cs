namespace Heartwood.Game;

/// <summary>Paints the wall behind the lathe in a colour that goes with the pattern's number.</summary>
public sealed class BackgroundColor : Component
{
    public required Color[] colorCache { get; init; }

    protected override void OnStart() =>
        GUIEventDispatcher.Instance.RegisterEvent(GUIEventID.StartLevel, _ => ChangeColor());

    void ChangeColor()
    {
        if (colorCache.Length > 0 && Turning.LevelManager.Instance is { shapeNum: >= 1 } level)
            Node.Require<Renderer>().Tint = colorCache[(level.shapeNum - 1) % colorCache.Length];
    }
}
