namespace Heartwood.Game;

// TODO
public sealed class SkinSystem : Component
{
    static readonly PerLaunch<ToolSkin?> accumulation = new();

    public static SkinSystem? Instance => Singleton<SkinSystem>.Found;
    public static ref ToolSkin? current_game_accumulation_skin => ref accumulation.Value;
    public static ToolSkin? CurrentSkin => null;

    public static void ApplySkinGameProgress() { }

    public static int ReadyUnits() => 0;

    public static int AllUnits() => 1;

    public static float GetCurrentProgress() => 0;

    public static float GetPlusProgress() => 1;

    public static bool IsLastAccumulation() => true;

    public void SkinUpdate() { }

    public void InitSkins() { }

    public void UpdateAccumulationSkin() { }
}
