using System.Runtime.InteropServices;

namespace Heartwood.Desktop;

/// <summary>
/// What a merged run was made of. The same meshes at the same versions, placed and tinted alike and seen from the same
/// eye, merge into the same faces, so a run that repeats this need not be merged again.
/// </summary>
sealed class RunRecord
{
    readonly List<MergedPart> parts = [];

    /// <summary>Whether the run is the one recorded; if not, it is recorded in its place.</summary>
    public bool Repeats(ReadOnlySpan<Drawable> run, in Viewpoint view)
    {
        if (Matches(run, view))
            return true;

        parts.Clear();
        foreach (ref readonly var drawable in run)
            parts.Add(new(drawable, view));
        return false;
    }

    bool Matches(ReadOnlySpan<Drawable> run, in Viewpoint view)
    {
        if (run.Length != parts.Count || run.IsEmpty)
            return false;

        var recorded = CollectionsMarshal.AsSpan(parts);
        for (var i = 0; i < run.Length; i++)
            if (recorded[i] != new MergedPart(run[i], view))
                return false;
        return true;
    }
}
