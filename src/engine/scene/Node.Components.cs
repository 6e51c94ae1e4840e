namespace Heartwood.Engine;

public partial class Node
{
    readonly List<Component> components = [];

    /// <summary>The living components, in the order they were added.</summary>
    public LivingList<Component> Components => new(components);

    /// <summary>Attaches a component and hands it back. On an active node it wakes inside this call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public bool Has<T>()
        where T : class => Get<T>() is not null;

    /// <summary>The first living component of a class or interface.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    /// <summary>For a component whose absence is a mistake in the content.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>Looks here and then upward, whether or not the nodes are active.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Looks here and then downward, depth first, passing over children that are switched off unless told otherwise.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in children)
            if ((child.Active || includeInactive) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every match of <see cref="GetInChildren"/>, appended to <paramref name="results"/> when given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? results = null)
        where T : class
    {
        results ??= [];
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                results.Add(match);
        foreach (var child in children)
            if (child.Active || includeInactive)
                child.GetAllInChildren(includeInactive, results);
        return results;
    }

    internal void Detach(Component component) => components.Remove(component);
}
