namespace Heartwood.Game;

/// <summary>Brings a shelf for every third swing, hit or miss, and ends the level with the third swing from the top one.</summary>
public sealed class ShelfManager : Component
{
    public const int Shelves = 3;

    const int HitsPerShelf = 3;
    const float UpgradeSeconds = 1;
    const float UpgradedCutSize = 1;
    const float UpgradedCutTangent = 0.1f;
    const float WinSeconds = 2;

    int hitsCount;

    /// <summary>The shelves' slots in order, and one more for the camera to look to from the last.</summary>
    public required IReadOnlyList<Node> shelfPositions { get; init; }
    public float shelfSpeed { get; init; } = 100;

    /// <summary>Its node carries a <see cref="Shelf"/>, and faces the trunk along z.</summary>
    public required Func<Node> ShelfTemplate { get; init; }
    public required Node treeCenter { get; init; }

    /// <summary>How far from the trunk's axis a shelf appears.</summary>
    public required float spawnRadius { get; init; }
    public required UI_FinalWindow finalWindow { get; init; }

    /// <summary>Kept on the slot of the next shelf, for the camera to follow.</summary>
    public required Node camPos { get; init; }

    /// <summary>A felling tool whose bite grows with the last shelf. The lumberjack's own axe never does.</summary>
    public TreeSlicerScript? tss { get; init; }

    public int currentShelfIndex { get; private set; }
    public Shelf? lastShelf { get; private set; }

    /// <summary>The share of the level's swings that have been made.</summary>
    public float Progress => Maths.Clamp01(hitsCount / (HitsPerShelf * (Shelves + 1f)));

    /// <summary>Counts a swing, and says whether it has brought a shelf.</summary>
    public bool TakeHit(Vector3 hitPoint)
    {
        if (++hitsCount % HitsPerShelf != 0)
            return false;
        if (currentShelfIndex >= Shelves)
        {
            Win();
            return false;
        }

        CreateShelf(hitPoint);
        if (currentShelfIndex == Shelves)
            After(Wait.Seconds(UpgradeSeconds), UpgradeAxe);
        return true;
    }

    public void Win() => After(Wait.Seconds(WinSeconds), () => finalWindow.Open(UI_FinalWindow.FullWin, 1));

    void CreateShelf(Vector3 chopPoint)
    {
        var outward = (chopPoint - treeCenter.Position).Flat.Normalized;
        var place = treeCenter.Position with { Y = chopPoint.Y } + outward * spawnRadius;
        lastShelf = Scene.Spawn(ShelfTemplate, place, Quaternion.Look(-outward)).Require<Shelf>();
        Run(MoveShelf(lastShelf, shelfPositions[currentShelfIndex++].Position));
    }

    IEnumerator<Wait> MoveShelf(Shelf shelf, Vector3 target)
    {
        while (Vector3.Distance(shelf.Node.Position, target) > Vectors.Negligible)
        {
            shelf.Node.Position = Vector3.MoveTowards(shelf.Node.Position, target, shelfSpeed * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        shelf.Settle();
        camPos.Position = shelfPositions[currentShelfIndex].Position;
    }

    void UpgradeAxe()
    {
        if (tss is not null)
            (tss.BaseCutSize, tss.BaseCutTangent) = (UpgradedCutSize, UpgradedCutTangent);
    }
}
