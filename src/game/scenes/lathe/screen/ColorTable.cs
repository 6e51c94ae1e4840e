namespace Heartwood.Game;

/// <summary>The paints that the lathe offers.</summary>
public sealed class ColorTable(params ColorInfo[] colorInfoList)
{
    public int Count => colorInfoList.Length;

    public ColorInfo GetColorInfo(int index) => colorInfoList[index];

    [Dormant(
        "A colour by name, beside the lookup by index that the lathe uses, for a pattern that would name its colours."
    )]
    public ColorInfo? FindColorWithName(string name) => colorInfoList.FirstOrDefault(entry => entry.name == name);
}

/// <summary>A paint.</summary>
public sealed record ColorInfo(string name, Color color)
{
    /// <summary>A paint that names no colour is white.</summary>
    public ColorInfo(string name)
        : this(name, Color.White) { }
}
