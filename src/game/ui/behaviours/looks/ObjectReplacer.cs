namespace Heartwood.Game;

/// <summary>On request, hides everything of one mesh under its node and stands another object in each place.</summary>
[Dormant("The models are coloured as they are made and never change material.")]
public sealed class ObjectReplacer : Component
{
    public required Mesh SeekMesh { get; init; }
    public required Func<Node> ObjectToReplaceWith { get; init; }
    public Vector3 ScaleFactor { get; init; } = Vector3.One;

    /// <summary>Along the replaced object's own axes.</summary>
    public Vector3 Offset { get; init; }
    public Vector3 Angle { get; init; }

    public void Replace()
    {
        foreach (var renderer in Node.GetAllInChildren<MeshRenderer>())
            if (renderer.Mesh == SeekMesh)
                StandIn(renderer.Node);
    }

    void StandIn(Node found)
    {
        var copy = Scene.Spawn(
            ObjectToReplaceWith,
            found.Position + found.Rotation * Offset,
            Quaternion.Euler(found.Euler + Angle),
            found.Parent
        );
        copy.LocalScale = found.LocalScale * ScaleFactor;
        found.Active = false;
    }
}
