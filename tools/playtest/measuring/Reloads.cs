namespace Heartwood.Playtest;

/// <summary>Loads a scene over and over, drawing each a few times, and tells how memory grew once it had settled.</summary>
static class Reloads
{
    const int Megabyte = 1 << 20;
    const int PicturesPerReload = 15;
    const int ReloadsToSettle = 20;

    /// <returns>The growth of the whole process and of the managed heap, in megabytes.</returns>
    public static (double Process, double Managed) Growth(
        Entry entry,
        SessionOptions options,
        int count,
        GlRenderer renderer,
        int settle = ReloadsToSettle
    )
    {
        using var session = entry.Launch(options);
        entry.Stage(session);
        var settled = MemoryAfter(settle);
        var grown = MemoryAfter(count);
        return (
            Math.Round((double)(grown.Process - settled.Process) / Megabyte, 1),
            Math.Round((double)(grown.Managed - settled.Managed) / Megabyte, 2)
        );

        (long Process, long Managed) MemoryAfter(int loads)
        {
            for (var load = 0; load < loads; load++)
            {
                session.Runtime.Invoke(() => Scene.Load(Scene.Name));
                for (var picture = 0; picture < PicturesPerReload; picture++)
                {
                    session.Step();
                    renderer.DrawUnseen(Photographer.UsualSize);
                }
            }

            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: true));
        }
    }
}
