namespace Heartwood.Engine.Tests;

/// <summary>
/// Measures what code allocates on this thread. Now and then the runtime itself allocates a little on the way, as when
/// it compiles hot code again on a busy machine, so the least of a few equal runs is taken: what the code under test
/// allocates shows in every one of them.
/// </summary>
static class Allocation
{
    public static long LeastBy(Action act, int runs = 3)
    {
        var least = long.MaxValue;
        for (var run = 0; run < runs; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            act();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
