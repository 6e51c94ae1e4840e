namespace Heartwood.Content;

/// <summary>A place on a state's grid of hexagons. Rows run north, and every odd one is shifted half a cell east.</summary>
public readonly record struct Hex(int Column, int Row)
{
    /// <summary>The length of a side, which is also the distance from the middle to a corner.</summary>
    public const float Edge = 2;

    /// <summary>The distance between the middles of two neighbours.</summary>
    public const float Spacing = 3.4641016f;
    public const float RowStep = 1.5f * Edge;

    public static Hex Home => new(0, 0);

    public Vector3 Position => new((Column + (Row & 1) / 2f) * Spacing, 0, Row * RowStep);

    public static implicit operator Hex((int Column, int Row) place) => new(place.Column, place.Row);

    /// <summary>From the middle to a corner, counted clockwise from the northern one.</summary>
    public static Vector3 Corner(int index) => new Vector3(Maths.Sin(60 * index), 0, Maths.Cos(60 * index)) * Edge;

    /// <summary>A number that is always the same for this place, to vary its look by.</summary>
    public int Variant(int count) => (int)(Noise.At(Column, Row, 7) * count);

    public override string ToString() => $"{Column},{Row}";
}
