namespace Heartwood.Game;

// TODO the swipe bonus level
public sealed class BonusLevelManager : Component
{
    public static void RegSwipe(TreeSlicerScript caller) { }
}
