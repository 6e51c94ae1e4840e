/*
 * Gives ChildLayout.Arrange the size of a column through Measure, then receives that size back in
 * Place as content.
 */
namespace Heartwood.Engine;

/// <summary>Stacks the children from top to bottom.</summary>
public sealed class ColumnLayout : ChildLayout
{
    public float Spacing { get; set; }

    protected override Vector2 Measure(List<RectNode> items)
    {
        // Arrange skips Measure for an empty list, so the number of gaps is never negative.
        var size = new Vector2(0, Spacing * (items.Count - 1));
        foreach (var item in items)
            size = new(Math.Max(size.X, item.Width), size.Y + item.Height);
        return size;
    }

    protected override void Place(List<RectNode> items, Vector2 topLeft, Vector2 content)
    {
        var y = topLeft.Y;
        foreach (var item in items)
        {
            PutTopLeft(item, new(topLeft.X + (content.X - item.Width) * Alignment.X, y));
            y -= item.Height + Spacing;
        }
    }
}
