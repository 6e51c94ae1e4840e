/*
 * Holds canvases in the order added, and sorts a separate list afresh whenever the drawing order
 * is asked for.
 */
namespace Heartwood.Engine;

/// <summary>The shown canvases of a launch. A canvas inside another is a layer of its own in the stack.</summary>
sealed class CanvasStack
{
    readonly List<Canvas> shown = [];
    readonly List<Entry> sorted = [];

    public readonly record struct Entry(Canvas Canvas, int Tier, float Depth, int Index) : IComparable<Entry>
    {
        /// <summary>
        /// Depth is negated so that far comes first: 10 and 3 compare as -10 and -3. Index settles
        /// ties, since List.Sort is not stable.
        /// </summary>
        public int CompareTo(Entry other) =>
            (Tier, Canvas.SortingOrder, -Depth, Index).CompareTo(
                (other.Tier, other.Canvas.SortingOrder, -other.Depth, other.Index)
            );
    }

    public void Add(Canvas canvas) => shown.Add(canvas);

    public void Remove(Canvas canvas) => shown.Remove(canvas);

    public void LayOut()
    {
        // By index, since a foreach would throw if laying out added or removed a canvas.
        for (var i = 0; i < shown.Count; i++)
            shown[i].Rect.LayOut();
    }

    /// <summary>
    /// The returned list is reused: the next call overwrites it.
    /// </summary>
    public List<Entry> BackToFront()
    {
        sorted.Clear();
        foreach (var canvas in shown)
            sorted.Add(
                new(
                    canvas,
                    canvas.IsBillboard ? 0
                        : canvas.Node.IsWithin(Scene.PersistentRoot) ? 2
                        : 1,
                    canvas.Depth,
                    sorted.Count
                )
            );
        sorted.Sort();
        return sorted;
    }
}
