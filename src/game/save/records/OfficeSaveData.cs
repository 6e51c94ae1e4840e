namespace Heartwood.Game;

/// <summary>The office of a completed state.</summary>
public sealed class OfficeSaveData(string scene_name = "")
{
    public string scene_name = scene_name;
    public int upgrade_index;

    public void Copy(OfficeSaveData other) => RecordFields.Copy(other, this);
}
