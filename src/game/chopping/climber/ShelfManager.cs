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

    /// <summary>Swings since the last shelf was decided on, 0 to 2.</summary>
    int hitsCount;

    /// <summary>Every swing of the level, for its progress.</summary>
    int swings;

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
    public float Progress => Maths.Clamp01(swings / (HitsPerShelf * (Shelves + 1f)));

    /// <summary>Counts a swing, and says whether it has brought a shelf.</summary>
    public bool TakeHit(Vector3 hitPoint)
    {
        swings++;
        if (++hitsCount < HitsPerShelf)
            return false;

        hitsCount = 0;
        if (currentShelfIndex >= Shelves)
        {
            Win();
            return false;
        }

        CreateShelf(hitPoint);
        if (++currentShelfIndex == Shelves)
            After(Wait.Seconds(UpgradeSeconds), UpgradeAxe);
        return true;
    }

    public void Win() => After(Wait.Seconds(WinSeconds), () => finalWindow.Open(UI_FinalWindow.FullWin, 1));

    /// <summary>Sets the next shelf beside the trunk, facing it, where the chop was made, and sends it to its slot.</summary>
    public void CreateShelf(Vector3 chopPoint)
    {
        var outward = (chopPoint - treeCenter.Position).Flat.Normalized;
        var place = treeCenter.Position with { Y = chopPoint.Y } + outward * spawnRadius;
        var shelf = Scene.Spawn(ShelfTemplate, place, Quaternion.Look(-outward));
        lastShelf = shelf.Get<Shelf>();
        Run(MoveShelf(shelf, shelfPositions[currentShelfIndex].Position));
    }

    /// <summary>Once a frame, at its end; a shelf that has arrived moves the camera's target to the slot above it.</summary>
    public IEnumerator<Wait> MoveShelf(Node shelf, Vector3 target)
    {
        while (Vector3.Distance(shelf.Position, target) > Vectors.Negligible)
        {
            shelf.Position = Vector3.MoveTowards(shelf.Position, target, shelfSpeed * Time.Delta);
            yield return Wait.EndOfFrame;
        }

        shelf.Get<Shelf>()?.Settle();
        camPos.Position = shelfPositions[currentShelfIndex].Position;
    }

    void UpgradeAxe()
    {
        if (tss is not null)
            (tss.BaseCutSize, tss.BaseCutTangent) = (UpgradedCutSize, UpgradedCutTangent);
    }
}
