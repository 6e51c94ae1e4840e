namespace Heartwood.Content;

/// <summary>A rating in stars.</summary>
public sealed class StarRow : RectComponent
{
    /// <summary>The gold stars from left to right, each over an empty one.</summary>
    public required IReadOnlyList<Node> Lit { get; init; }

    public StarRow Light(int stars)
    {
        for (int i = 0; i < Lit.Count; i++)
            Lit[i].Active = i < stars;
        return this;
    }
}
