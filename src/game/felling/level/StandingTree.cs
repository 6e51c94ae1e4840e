namespace Heartwood.Game;

/// <summary>A tree that a level watches, to learn when it is down.</summary>
public abstract class StandingTree
{
    readonly List<Sliceable> pieces = [];

    /// <summary>The tree is down once its standing pieces span less than this.</summary>
    public required float HeightLimit { get; init; }
    public required Node TreeSlicesRoot { get; init; }

    public bool IsDown => Span < HeightLimit;

    /// <summary>The height of what still stands; null when there is nothing to measure.</summary>
    public float? Span
    {
        get
        {
            var (minH, maxH) = (float.MaxValue, float.MinValue);
            pieces.Clear();
            foreach (var piece in TreeSlicesRoot.GetAllInChildren(results: pieces))
                if (piece.Get<Collider>()?.Bounds is { Min.Y: not 0, Max.Y: not 0 } box)
                    (minH, maxH) = (MathF.Min(minH, box.Min.Y), MathF.Max(maxH, box.Max.Y));

            return minH <= maxH ? maxH - minH : null;
        }
    }
}
