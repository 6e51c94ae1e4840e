namespace Heartwood.Game;

/// <summary>The stamps that the lathe offers.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed class DecalTable(params DecalInfo[] decalInfoList)
{
    public int Count => decalInfoList.Length;

    public DecalInfo GetDecalInfo(int index) => decalInfoList[index];

    public DecalInfo? FindDecalWithName(string name) => decalInfoList.FirstOrDefault(entry => entry.name == name);
}

/// <summary>A stamp, with the picture on its button.</summary>
[Dormant("Stamping is not among the stages that a lathe level goes through.")]
public sealed record DecalInfo(string name, Sprite Icon, Texture texture);
