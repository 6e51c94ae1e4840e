namespace Heartwood.Engine;

/// <summary>
/// A named place in the scene's tree, with a transform and components. A new node is dormant: it can be wired and
/// questioned, but nothing in it gets a callback until it hangs, active, under a scene.
/// </summary>
public partial class Node(string name = "") : SceneObject
{
    readonly List<Node> children = [];
    bool isRoot;

    public string Name { get; set; } = name;

    /// <summary>Compared case-sensitively.</summary>
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }

    /// <summary>Null only for a scene's root and for the top of a dormant tree.</summary>
    public Node? Parent { get; private set; }

    /// <summary>The living children, in order. Destroying them while walking this is safe; moving them is not.</summary>
    public LivingList<Node> Children => new(children);

    /// <summary>The node's own switch. Wake, enable and disable callbacks run inside the assignment.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node is in a scene, and it and all its ancestors are switched on.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>The ancestor directly below the scene's root, or the top of a dormant tree.</summary>
    public Node TopLevel => Parent is { isRoot: false } parent ? parent.TopLevel : this;

    /// <summary>The names from the top level down to here, for messages.</summary>
    public string Path => Parent is { isRoot: false } parent ? $"{parent.Path}/{Name}" : Name;

    /// <summary>The place among the parent's living children; later siblings are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?.Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not { } parent)
                return;

            parent.children.Remove(this);
            var next = value < parent.Children.Count ? parent.Children[Math.Max(value, 0)] : null;
            parent.children.Insert(next is null ? parent.children.Count : parent.children.IndexOf(next), this);
        }
    }

    /// <summary>Lets a routine or a press notice that the node was hidden, even if it has been shown again since.</summary>
    internal int TimesHidden { get; private set; }

    internal static Node NewRoot(string name) => new(name) { isRoot = true, ActiveInScene = true };

    /// <summary>Makes a node the last child, keeping its local transform, and hands it back.</summary>
    public T AddChild<T>(T child)
        where T : Node
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { LocalPosition = localPosition });

    /// <summary>Moves the node under another, or to the scene's top level for null.</summary>
    public void SetParent(Node? parent, bool keepWorld = true)
    {
        parent ??= Scene.Root;
        if (IsDestroyed || parent == Parent)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot be put under itself.");

        if (keepWorld)
            ExpressTransformIn(parent);
        Parent?.children.Remove(this);
        parent.children.Add(this);
        Parent = parent;
        MarkMoved();
        OnParentChanged(keepWorld);
        NotifyReparented();

        if (parent.IsDestroyed)
            Destroy();
        else
            RefreshActivity();
    }

    /// <summary>Whether this is the given node or one of its descendants.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first living descendant of that name, depth first, active or not.</summary>
    public Node? Find(string name)
    {
        foreach (var child in Children)
            if ((child.Name == name ? child : child.Find(name)) is { } found)
                return found;
        return null;
    }

    public void DestroyChildren()
    {
        foreach (var child in Children)
            child.Destroy();
    }

    public override string ToString() => Path;

    /// <summary>Called when the node itself has been given another parent, before anything wakes there.</summary>
    protected virtual void OnParentChanged(bool keptWorldPose) { }

    /// <summary>Called when the node or one of its ancestors has been given another parent.</summary>
    protected virtual void OnHierarchyChanged() { }

    internal override void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in components)
            component.MarkDestroyed();
        foreach (var child in children)
            child.MarkDestroyed();
    }

    internal override void TakeApart()
    {
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.TakeApart();
        foreach (var child in children.ToArray())
            child.TakeApart();
        Parent?.children.Remove(this);
    }

    void NotifyReparented()
    {
        OnHierarchyChanged();
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyReparented();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyReparented();
    }

    /// <summary>Settles the whole subtree's state before any callback runs, so each callback sees the final picture.</summary>
    void RefreshActivity()
    {
        var active = Active && !IsDestroyed && (isRoot || Parent is { ActiveInScene: true });
        if (active == ActiveInScene)
            return;

        var world = Runtime.Current.World;
        var affected = world.BorrowList();
        SpreadActivity(active, affected);
        world.RefreshInOrder(affected);
    }

    void SpreadActivity(bool active, List<Component> affected)
    {
        ActiveInScene = active;
        if (!active)
            TimesHidden++;

        foreach (var component in components)
        {
            if (active)
                component.JoinWorld();
            affected.Add(component);
        }
        foreach (var child in children)
            if (active ? child is { Active: true, IsDestroyed: false } : child.ActiveInScene)
                child.SpreadActivity(active, affected);
    }
}
