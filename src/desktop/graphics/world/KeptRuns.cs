using Silk.NET.OpenGL;

namespace Heartwood.Desktop;

/// <summary>
/// The runs of one list that a pass draws, in the order in which they were drawn last time, so that each is compared
/// with its own predecessor. What moves is told apart from what stood still since the last picture, so that one walker
/// does not make the houses around it merge again. A new scene starts with none.
/// </summary>
sealed class KeptRuns(GL gl) : IDisposable
{
    readonly List<KeptRun> runs = [];
    HashSet<MergedPart> present = [];
    HashSet<MergedPart> previous = [];
    Node? scene;
    int used;

    /// <summary>Starts over from the first run.</summary>
    public void Begin()
    {
        used = 0;
        (present, previous) = (previous, present);
        present.Clear();
        if (scene == Scene.Root)
            return;

        scene = Scene.Root;
        previous.Clear();
        Dispose();
        runs.Clear();
    }

    /// <summary>Whether the drawable was merged just so in the last picture, as it is noted for the next.</summary>
    public bool StoodStill(in Drawable drawable, in Viewpoint view)
    {
        var part = new MergedPart(drawable, view);
        present.Add(part);
        return previous.Contains(part);
    }

    public KeptRun Next()
    {
        if (used == runs.Count)
            runs.Add(new(gl));
        return runs[used++];
    }

    public void Dispose()
    {
        foreach (var run in runs)
            run.Dispose();
    }
}
