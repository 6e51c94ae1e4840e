using System.Diagnostics.CodeAnalysis;

namespace Heartwood.Game;

/// <summary>Small operations on lists, nodes, vectors and texts that many components share.</summary>
public static partial class Extensions
{
    /// <summary>The default value for an empty list.</summary>
    public static T? GetRandomItem<T>(this IReadOnlyList<T> list) => list.Count > 0 ? Rng.Pick(list) : default;

    /// <summary>The default value for an empty list.</summary>
    public static T? GetLast<T>(this IReadOnlyList<T> list) => list.Count > 0 ? list[^1] : default;

    /// <summary>The first item with a key. It captures nothing, so timers can ask in every step without allocating.</summary>
    public static T? FindByKey<T, TKey>(this List<T> list, TKey key, Func<T, TKey> keyOf)
        where T : class
    {
        foreach (var item in list)
        {
            if (EqualityComparer<TKey>.Default.Equals(keyOf(item), key))
                return item;
        }

        return null;
    }

    [Dormant("A type test for use in a chain of calls, kept with the extensions that the scenes share.")]
    public static bool IsA<T>([NotNullWhen(true)] this object? subject) => subject is T;

    /// <summary>Destroys the children, from the last to the first.</summary>
    public static void ClearChildren(this Node transform)
    {
        var children = transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            children[i].Destroy();
    }

    /// <summary>Puts the children on the layer of a name; a name that no layer has changes nothing.</summary>
    [Dormant("Puts the children on a layer given by its name, for a scene that would name it; the scenes give layers.")]
    public static void SetLayer(this Node transform, string layerName, bool recursiveChangeChildren)
    {
        if (Layers.Named(layerName) is { } layer)
            transform.SetLayer(layer, recursiveChangeChildren);
        else
            Log.Warning($"There is no layer \"{layerName}\".");
    }

    /// <summary>Puts the children on a layer; the node itself keeps its own.</summary>
    public static void SetLayer(this Node transform, Layer layer, bool recursiveChangeChildren)
    {
        foreach (var child in transform.Children)
        {
            child.Layer = layer;
            if (recursiveChangeChildren)
                child.SetLayer(layer, true);
        }
    }
}
