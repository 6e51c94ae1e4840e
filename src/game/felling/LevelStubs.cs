namespace Heartwood.Game;

// TODO each of these moves to its own file when it is built
public sealed class UI_MainManager : Component
{
    public static bool OnHorizontalSwipeHelp() => false;

    public static void OffHorizontalSwipeHelp() { }
}

public sealed class CamSystem : Component
{
    public static CamSystem? LastCamController => Singleton<CamSystem>.Current;
    public float lastObjVol { get; set; }

    public void LookAtObj(Node Obj, Vector3 Point) { }
}

public sealed class LootItem : Component
{
    public void Apply() { }
}

public sealed class FallingTreeCollisionDetector : Component;
