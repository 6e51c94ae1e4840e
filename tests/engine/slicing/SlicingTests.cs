/*
 * Cuts prisms with planes and checks the halves: volume, corners, caps, copied properties and the
 * handling of requests. A cut changes the given piece into the negative half and creates a second
 * node for the positive one. Values of the whole must therefore be read before the cut. Geometry
 * is compared in mesh space, except for heights above the plane, which are taken in the world.
 */
namespace Heartwood.Engine.Tests;

public class SlicingTests : PhysicsTest
{
    [Fact]
    public void RepeatedCutsOfAPlacedPieceKeepItsVolumeAndShareTheirCorners()
    {
        for (var trial = 0; trial < 20; trial++)
        {
            // Its base has area 0.75, so the volume starts at 2.25. Node scale does not enter, as
            // Volume reads mesh positions.
            var piece = Trunk(0.5f, 3);
            (piece.Node.Position, piece.Node.Rotation, piece.Node.LocalScale) = (
                RandomPoint() * 4,
                RandomRotation(),
                new(1, 2, 1.5f)
            );
            for (var cut = 0; cut < 6; cut++)
            {
                // The average of the corners lies inside a convex piece, so a plane through it
                // cuts the piece whatever its direction.
                var (before, middle, normal) = (
                    Volume(piece),
                    Corners(piece).Aggregate(Vector3.Add) / Corners(piece).Length,
                    Rng.OnUnitSphere
                );
                var point = piece.Node.ToWorld(middle);
                // The normal is seven units long on purpose of the check: slicing must not depend
                // on its length, while Height uses the unit one.
                var positive = Cut(piece, point, normal * 7)!;

                Assert.Equal(before, Volume(piece) + Volume(positive), 0.0005f);
                Assert.All(Corners(piece), corner => Assert.True(Height(corner) < 0.001f));
                Assert.All(Corners(positive), corner => Assert.True(Height(corner) > -0.001f));
                // Compared exactly, not within a tolerance. A plane through a solid leaves a
                // section of three corners or more.
                Assert.True(Corners(piece).Intersect(Corners(positive)).Count() >= 3);
                Assert.Equal(0, piece.Node.Require<Collider>().DistanceTo(positive.Node.Require<Collider>()), 0.001f);

                float Height(Vector3 corner) => Vector3.Dot(piece.Node.ToWorld(corner) - point, normal);
            }
        }
    }

    [Fact]
    public void TheNegativeHalfKeepsTheNodeAndThePositiveIsACappedCopy()
    {
        var piece = Trunk(0.5f, 3);
        (piece.Node.Tag, piece.Node.Layer) = ("tree", new(9));
        // Kinematic, so neither half falls during the step. Both end up with mass 7: it is copied,
        // not divided.
        piece.Node.Add(new Rigidbody { Mass = 7, IsKinematic = true });
        var child = piece.Node.AddChild("Nest");
        var twin = Cut(piece, Vector3.Up, Vector3.Up)!.Node;

        Assert.Equal(
            ("tree", new Layer(9), Scene.Root, 7),
            (twin.Tag, twin.Layer, twin.Parent, twin.Require<Rigidbody>().Mass)
        );
        Assert.Same(piece.Node, child.Parent);
        Assert.Equal(1, piece.Node.Require<Collider>().Bounds.Max.Y, 0.0001f);

        var cap = twin.Require<MeshRenderer>().Mesh.Vertices.ToArray().Where(vertex => vertex.Rings > 0).ToList();
        // The section has 12 corners, which 12 - 2 = 10 triangles cover without a middle point: 30
        // vertices, all on the rim.
        Assert.Equal(30, cap.Count);
        Assert.All(
            cap,
            vertex => Assert.True(vertex.Normal == Vector3.Down && MathF.Abs(vertex.Uv.Length() - 0.5f) < 0.001f)
        );
    }

    [Fact]
    public void RequestsAreAnsweredNextFrameInOrderAndSomeAreDropped()
    {
        var (first, second, doomed) = (Trunk(0.5f, 3), Trunk(0.5f, 3), Trunk(0.5f, 3));
        List<string> answers = [];
        // Would leave a slice 0.0005 high, so it is answered, but with Sliced false.
        Ask(second, 2.9995f, 0, "sliver");
        Ask(first, 2, 4, "cut");
        // Asked while the first request is pending, so it is dropped without an answer.
        Ask(first, 1, 5, "busy");
        Ask(doomed, 1, 0, "destroyed");
        doomed.Node.Destroy();
        Assert.True(first.IsBusy);
        Assert.Empty(answers);

        Step();
        // Height 1 would cut the remaining 2 units; the repeated id 4 is what drops it. Id 0 may
        // repeat.
        Ask(first, 1, 4, "same id");
        Ask(second, 1, 0, "id 0 again");
        Step();
        Assert.Equal(["sliver False", "cut True", "id 0 again True"], answers);

        void Ask(Sliceable piece, float height, int id, string name) =>
            piece.Slice(
                Plane.Through(Vector3.Up * height, Vector3.Up),
                id,
                result => answers.Add($"{name} {result.Sliced}")
            );
    }

    static Vector3[] Corners(Sliceable piece) => piece.Node.Require<MeshCollider>().Corners.ToArray();

    /// <summary>Only right for a mesh that is closed and faces outward.</summary>
    static float Volume(Sliceable piece) =>
        piece
            .Node.Require<MeshRenderer>()
            .Mesh.Vertices.ToArray()
            .Chunk(3)
            .Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position))) / 6;
}
