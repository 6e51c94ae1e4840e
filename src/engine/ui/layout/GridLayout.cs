namespace Heartwood.Engine;

/// <summary>Puts each child in the middle of a cell, row by row. A last row that isn't full is aligned like the whole.</summary>
public sealed class GridLayout : ChildLayout
{
    public required int Columns { get; set; }
    public required Vector2 CellSize { get; set; }
    public Vector2 Spacing { get; set; }

    Vector2 Pitch => CellSize + Spacing;

    protected override Vector2 Measure(List<RectNode> items) =>
        new Vector2(Math.Min(Columns, items.Count), (items.Count + Columns - 1) / Columns) * Pitch - Spacing;

    protected override void Place(List<RectNode> items, Vector2 topLeft, Vector2 content)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var rowWidth = Math.Min(Columns, items.Count - row * Columns) * Pitch.X - Spacing.X;
            var offset = new Vector2(column, row) * Pitch + (CellSize - items[i].Size) / 2;
            PutTopLeft(items[i], topLeft + new Vector2(offset.X + (content.X - rowWidth) * Alignment.X, -offset.Y));
        }
    }
}
