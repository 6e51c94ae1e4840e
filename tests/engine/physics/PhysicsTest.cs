/*
 * Builds the props that physics tests share: boxes, a crate with a body, a sliceable prism and a
 * component that records contacts. A test places them, steps the engine, then reads the record or
 * queries the colliders. The prism's renderer and collider get the same mesh, and Cut joins a
 * request for a slice with the one step in which its answer is expected.
 */
namespace Heartwood.Engine.Tests;

/// <summary>Props for tests of bodies, queries and cuts.</summary>
public abstract class PhysicsTest : EngineTest
{
    /// <summary>
    /// Centred at -1 and 2 high, so its top lies at height 0.
    /// </summary>
    protected static Node Ground() => Box("Ground", new(0, -1, 0), new(80, 2, 80));

    protected static Node Box(string name, Vector3 position, Vector3? size = null, bool isTrigger = false)
    {
        var node = Live(name, position);
        node.Add(new BoxCollider { Size = size ?? Vector3.One, IsTrigger = isTrigger });
        return node;
    }

    protected static Rigidbody Crate(Vector3 position) => Rigidbody.On(Box("Crate", position));

    /// <summary>A sliceable twelve-sided prism that stands on its node.</summary>
    protected static Sliceable Trunk(float radius, float height)
    {
        const int Sides = 12;
        List<Vertex> vertices = [];
        for (var side = 0; side < Sides; side++)
        {
            // The modulo ends side 11 on Rim(0) itself, so the ring closes without a rounding gap.
            var (a, b) = (Rim(side), Rim((side + 1) % Sides));
            var up = Vector3.Up * height;
            // Four outward triangles a side: two for the wall, one for the bottom, one for the
            // top. Twelve sides give 144 unshared vertices, which is why the indices simply count
            // upwards.
            Vector3[] corners = [a, b, b + up, a, b + up, a + up, default, b, a, up, a + up, b + up];
            vertices.AddRange(corners.Select(corner => new Vertex(corner, Vector3.Up, Color.White)));
        }

        var mesh = new Mesh([.. vertices], [.. Enumerable.Range(0, vertices.Count)]);
        var node = Live("Trunk");
        node.Add(new MeshRenderer { Mesh = mesh });
        node.Add(new MeshCollider { Mesh = mesh });
        return node.Add(new Sliceable());

        Vector3 Rim(int side) =>
            new Vector3(Maths.Sin(side * 360f / Sides), 0, Maths.Cos(side * 360f / Sides)) * radius;
    }

    /// <summary>Cuts at once, and hands back the positive half.</summary>
    protected Sliceable? Cut(Sliceable piece, Vector3 point, Vector3 normal)
    {
        // Stays null if no positive half is handed back within the one step.
        Sliceable? positive = null;
        piece.Slice(Plane.Through(point, normal), answer: result => positive = result.Positive);
        Step();
        return positive;
    }

    /// <summary>Writes down the contacts that its node is told of.</summary>
    protected sealed class Witness : Component
    {
        public List<string> Events { get; } = [];
        public Collision Last { get; private set; }
        public int Stays { get; private set; }
        public Action? Touched { get; init; }

        protected override void OnTriggerEnter(Collider other) => Events.Add($"enter {other.Node.Name}");

        protected override void OnTriggerStay(Collider other) => Stays++;

        protected override void OnTriggerExit(Collider other) => Events.Add($"exit {other.Node.Name}");

        protected override void OnCollisionExit(Collision collision) => Events.Add($"part {collision.Node.Name}");

        protected override void OnCollisionEnter(Collision collision)
        {
            Events.Add($"hit {collision.Node.Name}");
            Last = collision;
            // Runs last, so the callback already finds this contact in Events and Last.
            Touched?.Invoke();
        }
    }
}
