namespace Heartwood.Game;

/// <summary>The chisels that the lathe offers.</summary>
public sealed class ChiselTable(params ChiselInfo[] chiselInfos)
{
    public int Count => chiselInfos.Length;

    public ChiselInfo GetChiselInfoAtIndex(int index) => chiselInfos[index];

    [Dormant(
        "A chisel by name, beside the lookup by index that the lathe uses, for a pattern that would name its chisels."
    )]
    public ChiselInfo? FindChiselInfoWithName(string name) => chiselInfos.FirstOrDefault(entry => entry.name == name);
}

/// <summary>A chisel, with the picture on its button.</summary>
public sealed record ChiselInfo(string name, Sprite buttonTexture, Func<Node> Template);
