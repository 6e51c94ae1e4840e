/*
 * Request only records the wanted scene and hands out a task; LoadPending does the whole swap. It
 * takes the old scene apart, runs the builder under a switched-off root, switches that on so that
 * the content wakes together, then tells the listeners and completes the task.
 */
namespace Heartwood.Engine;

/// <summary>Carries out scene loads, between frames.</summary>
sealed class SceneSwitch(World world, IReadOnlyDictionary<string, Action<Node>> builders)
{
    (string Name, TaskCompletionSource Done)? pending;

    public List<Action<string>> Listeners { get; } = [];
    public bool IsLoading => pending is not null;

    public Task Request(string name)
    {
        if (!builders.ContainsKey(name))
        {
            Log.Error($"There is no scene named '{name}'.");
            return Task.CompletedTask;
        }

        var done = pending?.Done ?? new(TaskCreationOptions.RunContinuationsAsynchronously);
        pending = (name, done);
        return done.Task;
    }

    public void LoadPending()
    {
        if (pending is not var (name, done))
            return;

        // Cleared before the builder and listeners run, so a load they request stays pending for
        // the next call.
        pending = null;
        world.SceneRoot.Destroy();
        world.TakeApartDestroyed();

        var root = Node.NewRoot(name);
        root.Active = false;
        world.SceneRoot = root;
        Log.Guard(builders[name], root, $"Building scene '{name}'");
        root.Active = true;

        foreach (var listener in Listeners.ToArray())
            Log.Guard(listener, name, "A scene-loaded listener");
        done.SetResult();
    }
}
