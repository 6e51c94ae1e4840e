/*
 * Gives ChildLayout.Arrange the size of a row through Measure, then receives that size back in
 * Place as content.
 */
namespace Heartwood.Engine;

/// <summary>Lines the children up from left to right.</summary>
public sealed class RowLayout : ChildLayout
{
    public float Spacing { get; set; }

    protected override Vector2 Measure(List<RectNode> items)
    {
        var size = new Vector2(Spacing * (items.Count - 1), 0);
        foreach (var item in items)
            size = new(size.X + item.Width, Math.Max(size.Y, item.Height));
        return size;
    }

    protected override void Place(List<RectNode> items, Vector2 topLeft, Vector2 content)
    {
        var x = topLeft.X;
        foreach (var item in items)
        {
            // With content 100 high, an item of 40 and a share of 0.5, the item's top drops by 30.
            PutTopLeft(item, new(x, topLeft.Y - (content.Y - item.Height) * Alignment.Y));
            x += item.Width + Spacing;
        }
    }
}
