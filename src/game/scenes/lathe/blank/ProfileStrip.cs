using System.Runtime.InteropServices;

namespace Heartwood.Game;

/// <summary>Lays a profile flat, mirrored about its axis: the silhouette of the piece that it describes.</summary>
sealed class ProfileStrip
{
    readonly List<Vertex> vertices = [];
    readonly List<int> indices = [];

    /// <summary>Makes room in this and in the mesh for profiles of up to so many points.</summary>
    public void Reserve(Mesh mesh, int points)
    {
        vertices.EnsureCapacity(2 * points);
        indices.EnsureCapacity(6 * points);
        mesh.Reserve(2 * points, 6 * points);
    }

    public void Fill(Mesh mesh, IReadOnlyList<Vector2> profile, Vector2 origin = default)
    {
        vertices.Clear();
        indices.Clear();
        for (var i = 0; i < profile.Count; i++)
        {
            var point = profile[i] - origin;
            vertices.Add(new(new(point.X, point.Y, 0), Vector3.Back, Color.White));
            vertices.Add(new(new(point.X, -point.Y, 0), Vector3.Back, Color.White));
            if (i > 0)
                indices.AddRange(2 * i - 2, 2 * i, 2 * i - 1, 2 * i - 1, 2 * i, 2 * i + 1);
        }
        mesh.Replace(CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }
}
