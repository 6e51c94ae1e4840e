using System.Runtime.InteropServices;

namespace Heartwood.Desktop;

/// <summary>
/// Decides which shadows to draw for a picture. Most casters stand still, so theirs are kept in a map of their own for as
/// long as all of them and the sun's view stay as they are.
/// </summary>
sealed class ShadowPlan
{
    readonly HashSet<Stance> kept = [];
    readonly List<Drawable> toKeep = [];
    readonly List<Drawable> passing = [];
    HashSet<Stance> present = [];
    HashSet<Stance> previous = [];
    Matrix4x4 view;
    bool viewWasMoving;
    int keptTriangles;
    int wastedTriangles;

    /// <summary>Casters to draw into an emptied map of kept shadows; none if that stays as it is.</summary>
    public ReadOnlySpan<Drawable> ToKeep => CollectionsMarshal.AsSpan(toKeep);

    /// <summary>Whether this picture's shadows start from the kept ones.</summary>
    public bool UsesKept => kept.Count > 0;

    /// <summary>Casters to draw for this picture alone.</summary>
    public ReadOnlySpan<Drawable> Passing => CollectionsMarshal.AsSpan(passing);

    public void Make(ReadOnlySpan<Drawable> casters, in Matrix4x4 worldToSun)
    {
        var frustum = new Frustum(worldToSun);
        (present, previous) = (previous, present);
        present.Clear();
        foreach (ref readonly var caster in casters)
            present.Add(new(caster));

        // Renewing the kept shadows pays once as much has been spent on still casters that are not among them.
        var viewMoves = view != worldToSun;
        var renews = viewMoves || wastedTriangles > keptTriangles || !kept.IsSubsetOf(present);
        var keepsMore = renews && !(viewMoves && viewWasMoving);
        (view, viewWasMoving) = (worldToSun, viewMoves);
        if (renews)
        {
            kept.Clear();
            keptTriangles = wastedTriangles = 0;
        }

        toKeep.Clear();
        passing.Clear();
        foreach (ref readonly var caster in casters)
            if (frustum.Sees(caster.Bounds))
                Assign(caster, keepsMore);
    }

    void Assign(in Drawable caster, bool keepsMore)
    {
        var stance = new Stance(caster);
        if (kept.Contains(stance))
            return;

        var isStill = previous.Contains(stance);
        if (isStill && keepsMore)
        {
            kept.Add(stance);
            toKeep.Add(caster);
            keptTriangles += caster.Mesh.TriangleCount;
            return;
        }

        passing.Add(caster);
        wastedTriangles += isStill ? caster.Mesh.TriangleCount : 0;
    }

    /// <summary>All that a caster's shadow depends on.</summary>
    readonly record struct Stance(Mesh Mesh, int Version, Matrix4x4 Placement, bool DoubleSided)
    {
        public Stance(in Drawable caster)
            : this(caster.Mesh, caster.Mesh.Version, caster.Instance.Placement, caster.Material.DoubleSided) { }

        public override int GetHashCode() => HashCode.Combine(Mesh, Placement.M41, Placement.M42, Placement.M43);
    }
}
