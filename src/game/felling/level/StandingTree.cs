namespace Heartwood.Game;

/// <summary>A tree that a level watches, to learn when it is down.</summary>
public class StandingTree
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
            var (low, high) = (float.MaxValue, float.MinValue);
            pieces.Clear();
            foreach (var piece in TreeSlicesRoot.GetAllInChildren(results: pieces))
                if (piece.Get<Collider>()?.Bounds is { Min.Y: not 0, Max.Y: not 0 } box)
                    (low, high) = (MathF.Min(low, box.Min.Y), MathF.Max(high, box.Max.Y));

            return low <= high ? high - low : null;
        }
    }
}
