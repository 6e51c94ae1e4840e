namespace Heartwood.Content;

/// <summary>Starts a botched job over. Only for scenes in which nothing is paid or lost before the result.</summary>
public static class RestartCorner
{
    public static void Build(RectNode hud)
    {
        var button = hud.IconButton(Icons.Retry, size: 100).Called("Restart").AtTopRight(22, 26);
        button.OnClick = SoundsManager.ClickSound;
        button.Node.Add(new RestartButton());
    }
}
