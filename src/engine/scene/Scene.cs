namespace Heartwood.Engine;

/// <summary>The open scene of the running launch.</summary>
public static class Scene
{
    public static string Name => Root.Name;

    /// <summary>The parent of the scene's top-level nodes. It never moves.</summary>
    public static Node Root => Runtime.Current.World.SceneRoot;

    /// <summary>The parent of the nodes that outlive scenes.</summary>
    public static Node PersistentRoot => Runtime.Current.World.PersistentRoot;

    /// <summary>The light and sky of the first active <see cref="Weather"/>, or a summer's day.</summary>
    public static Atmosphere Atmosphere => Find<Weather>()?.Atmosphere ?? Weather.Fair;

    public static bool IsLoading => Runtime.Current.Scenes.IsLoading;

    /// <summary>Told the scene's name after everything in it has woken and before any first frame.</summary>
    public static event Action<string> Loaded
    {
        add => Runtime.Current.Scenes.Listeners.Add(value);
        remove => Runtime.Current.Scenes.Listeners.Remove(value);
    }

    /// <summary>
    /// Replaces the open scene at the end of the frame. Of several requests in one frame the last holds, and all share
    /// the returned task. An unknown name is logged and loads nothing.
    /// </summary>
    public static Task Load(string name) => Runtime.Current.Scenes.Request(name);

    /// <summary>Lets a node and its subtree survive scene loads.</summary>
    public static void Keep(Node node) => node.SetParent(PersistentRoot);

    /// <summary>Builds a fresh object and brings it to life with the local transform that the template gave it.</summary>
    public static T Spawn<T>(Func<T> template, Node? parent = null)
        where T : Node => (parent ?? Root).AddChild(template());

    /// <summary>Builds a fresh object and brings it to life, already standing at a place in the world when it wakes.</summary>
    public static T Spawn<T>(Func<T> template, Vector3 position, Quaternion? rotation = null, Node? parent = null)
        where T : Node
    {
        var node = template();
        parent ??= Root;
        node.LocalPosition = parent.ToLocal(position);
        if (rotation is { } worldRotation)
            node.LocalRotation = parent.Rotation.Inverted * worldRotation;
        return parent.AddChild(node);
    }

    /// <summary>The oldest component of a class on an active node, persistent ones included. Cheap enough for every frame.</summary>
    public static T? Find<T>()
        where T : Component
    {
        foreach (var component in FindAll<T>())
            return component;
        return null;
    }

    public static ActiveComponents<T> FindAll<T>()
        where T : Component => new(Runtime.Current.World.OfClass(typeof(T)));
}
