namespace Heartwood.Game;

/// <summary>
/// Takes wedges out of sliceable pieces in two cuts: the first plane splits a piece, and the second then splits what lay
/// above the first.
/// </summary>
/// <param name="chipped">
/// Told of each piece that lies inside a wedge, with the part that the second cut left above it, or with null when the
/// piece was inside whole.
/// </param>
public sealed class WedgeCutter(Action<Sliceable, Sliceable?, Wedge> chipped)
{
    const int QuietTicks = 6;

    readonly List<ScheduledSlice> Scheduled = [];
    int lastId;

    /// <summary>The ticks since the last cut was sent, or null when all of them have been dealt with.</summary>
    int? frms;

    /// <summary>Cuts the struck piece, if any, and each of the others whose bounds come within reach of the blow.</summary>
    public void CutAround(Sliceable? struck, Wedge wedge, IEnumerable<Sliceable> others, Vector3 point, float reach)
    {
        foreach (var piece in others)
            if (
                piece != struck
                && piece.OrNull()?.Get<Collider>() is { } collider
                && Vector3.Distance(collider.Bounds.ClosestPoint(point), point) <= reach
            )
                Cut(piece, wedge);
        if (struck is not null)
            Cut(struck, wedge);
    }

    public void Cut(Sliceable piece, Wedge wedge) =>
        piece.Slice(
            wedge.FirstPlane,
            ++lastId,
            result =>
            {
                if (result.Sliced || SideOf(piece, wedge.FirstPlane) > 0)
                    Scheduled.Add(new(result.Positive ?? piece, wedge));
            }
        );

    /// <summary>Sends the second cuts that are due. True once, when the cuts have been over for a few ticks.</summary>
    public bool Tick()
    {
        if (Scheduled.Count > 0)
        {
            frms = 0;
            Scheduled.RemoveAll(TrySend);
            return false;
        }

        if (!(++frms > QuietTicks))
            return false;

        frms = null;
        return true;
    }

    bool TrySend(ScheduledSlice cut)
    {
        var (piece, wedge) = cut;
        if (piece.IsAlive() && piece.IsBusy)
            return false;

        piece.Slice(
            wedge.SecondPlane,
            ++lastId,
            result =>
            {
                if (result.Sliced || SideOf(piece, wedge.SecondPlane) < 0)
                    chipped(piece, result.Positive, wedge);
            }
        );
        return true;
    }

    /// <summary>For a piece that the plane misses: the side of the middle of its bounds, and 0 for a piece without a collider.</summary>
    static float SideOf(Sliceable piece, Plane plane) =>
        piece.OrNull()?.Get<Collider>() is { } collider ? plane.SignedDistance(collider.Bounds.Center) : 0;

    /// <summary>A second cut that waits to be sent.</summary>
    readonly record struct ScheduledSlice(Sliceable Piece, Wedge Wedge);
}
