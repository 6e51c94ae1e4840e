namespace Heartwood.Content;

/// <summary>The kinds of tree.</summary>
public enum Species
{
    Pine,
    Fir,
    Oak,
    Birch,
    Poplar,
    Dead,
}
