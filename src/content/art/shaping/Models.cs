using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Heartwood.Content;

/// <summary>Makes each model once, and puts models into scenes.</summary>
public static class Models
{
    static readonly ConcurrentDictionary<(string File, int Line, object? Variant), Mesh> Made = new();

    /// <summary>The mesh drawn at this line of code, made on first use and shared from then on.</summary>
    public static Mesh Once(
        Action<MeshBuilder> draw,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => Once(null, draw, file, line);

    /// <summary>The same for a model with variants: pass all that the drawing depends on, as a tuple.</summary>
    public static Mesh Once(
        object? variant,
        Action<MeshBuilder> draw,
        [CallerFilePath] string file = "",
        [CallerLineNumber] int line = 0
    ) => Made.GetOrAdd((file, line, variant), static (_, draw) => Draw(draw), draw);

    /// <summary>A mesh that isn't kept.</summary>
    public static Mesh Draw(Action<MeshBuilder> draw, int seed = 0)
    {
        var builder = new MeshBuilder(seed);
        draw(builder);
        return builder.Build();
    }

    /// <summary>A detached node that shows the mesh.</summary>
    public static Node ToNode(this Mesh mesh, string name = "Model", bool castsShadow = true)
    {
        var node = new Node(name);
        node.Add(new MeshRenderer { Mesh = mesh, CastsShadow = castsShadow });
        return node;
    }

    /// <summary>Shows the mesh on a new child, and returns the child.</summary>
    public static Node Show(
        this Node parent,
        Mesh mesh,
        Vector3 at = default,
        float yaw = 0,
        float scale = 1,
        string name = "Model"
    ) => parent.Place(mesh.ToNode(name), at, yaw, scale);

    /// <summary>Makes a detached model a child, and returns it.</summary>
    public static Node Place(this Node parent, Node model, Vector3 at = default, float yaw = 0, float scale = 1)
    {
        model.LocalPosition = at;
        model.LocalRotation = Quaternion.Euler(0, yaw, 0);
        model.LocalScale = new Vector3(scale);
        return parent.AddChild(model);
    }
}
