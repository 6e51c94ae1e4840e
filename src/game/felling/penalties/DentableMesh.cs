namespace Heartwood.Game;

/// <summary>Dents the mesh on its node. The mesh that it started with may be shared, and is left alone.</summary>
public sealed class DentableMesh : Component
{
    const float DeepestDent = 0.9f;

    /// <summary>The speed of a blow that makes a dent one unit deep.</summary>
    public float Hardness { get; set; } = 1;
    public float MaxDeformationRadius { get; set; } = 1;

    /// <summary>Whether a mesh collider on the node takes the dented shape too.</summary>
    public bool DeformMeshCollider { get; set; }

    public void Dent(Vector3 point, Vector3 velocity)
    {
        var renderer = Node.Require<MeshRenderer>();
        var center = Node.ToLocal(point);
        var push = Node.ToLocal(point + (velocity / Hardness).Limited(DeepestDent)) - center;
        var vertices = renderer.Mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            var share = Maths.Unmix(MaxDeformationRadius, 0, Vector3.Distance(vertex.Position, center));
            vertex = vertex with { Position = vertex.Position + push * share };
        }
        renderer.Mesh = new(vertices, renderer.Mesh.Indices);
        if (DeformMeshCollider)
            Get<MeshCollider>()?.Mesh = renderer.Mesh;
    }
}
