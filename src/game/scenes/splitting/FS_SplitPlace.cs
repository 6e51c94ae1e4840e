/*
 * Puts the log and its pieces under place nodes, and sets the animator trigger for each stage.
 * FS_Log calls ResetAnmtr as it wakes, then SplitHalf and SplitQuad after its two strikes.
 * CurrCycleObjects gathers the pieces of both splits until the next reset destroys them.
 */
namespace Heartwood.Game;

/// <summary>The block, whose animated places carry the log and its pieces.</summary>
public sealed class FS_SplitPlace : Component
{
    readonly List<Node> CurrCycleObjects = [];

    public static FS_SplitPlace? Instance => Singleton<FS_SplitPlace>.Found;

    public required Animator Anmtr { get; init; }
    public required Node Log { get; init; }
    public required Node LeftHalf { get; init; }
    public required Node RightHalf { get; init; }
    public required Node LeftQuad { get; init; }
    public required Node RightQuad { get; init; }

    /// <summary>Clears the last log's pieces away and brings a whole one.</summary>
    public void ResetAnmtr(Node log)
    {
        CurrCycleObjects.ForEach(piece => piece.Destroy());
        CurrCycleObjects.Clear();
        (log.Position, log.Rotation) = (Log.Position, Log.Rotation);
        log.SetParent(Log);
        Anmtr.SetTrigger("reset");
    }

    public void SplitHalf(Node left, Node right) => Part(left, LeftHalf, right, RightHalf, "half");

    public void SplitQuad(Node left, Node right) => Part(left, LeftQuad, right, RightQuad, "quad");

    void Part(Node left, Node leftPlace, Node right, Node rightPlace, string trigger)
    {
        left.SetParent(leftPlace);
        right.SetParent(rightPlace);
        // Reparented pieces no longer go when their old parent is destroyed, so this list is how
        // the next reset finds them.
        CurrCycleObjects.AddRange([left, right]);
        Anmtr.SetTrigger(trigger);
    }
}
