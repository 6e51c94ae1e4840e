namespace Heartwood.Game;

/// <summary>The paints that the lathe offers.</summary>
public sealed class ColorTable(params ColorInfo[] colorInfoList)
{
    public int Count => colorInfoList.Length;

    public ColorInfo GetColorInfo(int index) => colorInfoList[index];

    [Dormant("A question about the save or the map that no rule asks.")]
    public ColorInfo? FindColorWithName(string name) => colorInfoList.FirstOrDefault(entry => entry.name == name);
}

/// <summary>A paint.</summary>
public sealed record ColorInfo(string name, Color color);
