namespace Heartwood.Content;

/// <summary>Which canvas covers which. Every persistent canvas covers all of a scene's.</summary>
public static class CanvasOrder
{
    // In a scene, whose own interface is at 0
    public const int MapHints = -10;
    public const int Tutorial = 10;
    public const int Result = 50;
    public const int FlyingRewards = 90;

    // Persistent
    public const int Counters = 10;
    public const int Tournament = 15;
    public const int GlobalWindows = 20;
    public const int Loading = 80;
    public const int Notices = 85;
    public const int Developer = 90;
    public const int Advertisement = 100;
}
