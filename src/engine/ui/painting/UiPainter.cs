namespace Heartwood.Engine;

/// <summary>
/// Turns the running launch's canvases into batched quads. It owns the atlas, so keep one for as long as the window
/// lives. It only reads the scene, and allocates nothing unless a picture or a letter is new to it.
/// </summary>
public sealed class UiPainter
{
    readonly Brush brush = new();

    /// <summary>Replaces what a list holds with the whole interface.</summary>
    /// <param name="pixelsPerUnit">How many pixels of the window a canvas unit covers.</param>
    public void Paint(DrawList list, float pixelsPerUnit)
    {
        list.Clear();
        brush.Begin(list, pixelsPerUnit);
        foreach (var layer in Ui.System.Canvases.BackToFront())
        {
            var root = layer.Canvas.Node;
            Paint(root, Canvas.ToScreen(root), 1, Screen.Rect);
        }
    }

    void Paint(Node node, Matrix3x2 toScreen, float opacity, Rect clip)
    {
        var childClip = clip;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case OpacityGroup { Enabled: true } group:
                    opacity *= group.Alpha;
                    break;
                case Button { DrawnScale: not 1 } button:
                    toScreen = Matrix3x2.CreateScale(button.DrawnScale, button.Rect.Bounds.Center) * toScreen;
                    break;
                case (ClipArea or ScrollView) and RectComponent { Enabled: true } window:
                    childClip = clip.Intersection(window.Rect.Bounds.Transformed(toScreen));
                    break;
            }
        }
        if (opacity <= 0 || toScreen.GetDeterminant() == 0 || clip.IsEmpty)
            return;

        foreach (var component in node.Components)
        {
            if (component is not Graphic { Enabled: true } graphic)
                continue;
            brush.Aim(toScreen, opacity, clip);
            graphic.Paint(brush);
        }

        foreach (var child in node.Children)
            if (Canvas.IsDrawnWithParent(child))
                Paint(child, Canvas.ToParent(child) * toScreen, opacity, childClip);
    }
}
