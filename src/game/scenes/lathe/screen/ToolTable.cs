/*
 * Gives the chisel, colour and decal tables a shared ordered list of entries, reached by index or
 * by name.
 */
namespace Heartwood.Game;

/// <summary>The authored choices of one of the lathe's tool panels.</summary>
public abstract class ToolTable<T>(IReadOnlyList<T> entries)
    where T : ToolInfo
{
    public int Count => entries.Count;
    public T this[int index] => entries[index];

    /// <summary>
    /// Returns the first match when names repeat, and null when no entry has the name.
    /// </summary>
    public T? FindWithName(string name) => entries.FirstOrDefault(entry => entry.name == name);
}

public sealed class ChiselTable(params ChiselInfo[] chiselInfos) : ToolTable<ChiselInfo>(chiselInfos);

public sealed class ColorTable(params ColorInfo[] colorInfoList) : ToolTable<ColorInfo>(colorInfoList);

public sealed class DecalTable(params DecalInfo[] decalInfoList) : ToolTable<DecalInfo>(decalInfoList);
