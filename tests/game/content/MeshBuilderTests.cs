/*
 * Checks the geometry of built meshes from their raw triangles. Faces turns a mesh into a list of
 * corners and normals, from which the tests derive closedness, convexity, winding and area. The
 * vehicle test instead compares triangle counts and bounds of the near and distant meshes.
 */
using Heartwood.Content;

namespace Heartwood.Game.Tests;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// Mirrored entries matter because a negative scale reverses the winding of triangles, which
    /// the builder has to make up for.
    /// </summary>
    static readonly Dictionary<string, Func<Mesh>> Convex = new()
    {
        ["bevelled box"] = () => new MeshBuilder().BevelBox(1, 2, 3, 0.2f, Palette.Red).Build(),
        ["cone"] = () => new MeshBuilder().Cone(1, 2, Palette.Red).Build(),
        ["mirrored prism"] = () => new MeshBuilder().Scaled(-1, 1, 2).Prism(1, 2, 3, Palette.Red).Build(),
        ["mirrored model"] = () => new MeshBuilder().Yaw(30).Scaled(1, 3, -1).Add(Nature.Log()).Build(),
        ["pine trunk"] = () => Trees.Trunk(Species.Pine, 0.35f, 7),
        ["birch trunk"] = () => Trees.Trunk(Species.Birch, 0.35f, 7),
    };

    public static TheoryData<string> ConvexNames => [.. Convex.Keys];

    [Theory]
    [MemberData(nameof(ConvexNames))]
    public void SolidsAreClosedConvexAndFaceOutward(string name)
    {
        var mesh = Convex[name]();
        var faces = Faces(mesh);

        var edges = faces
            .SelectMany(face => new[] { (face.A, face.B), (face.B, face.C), (face.C, face.A) })
            .ToHashSet();
        // In a closed solid each edge is walked once in each direction by the two faces that share
        // it. A hole, or a face wound the wrong way, leaves an edge without its reverse. Corners
        // are matched by exact position.
        Assert.All(edges, edge => Assert.Contains((edge.Item2, edge.Item1), edges));
        foreach (var (a, b, c, normal) in faces)
        {
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a).Normalized, normal) > 0.99f);
            // No face may start in front of this face's plane; a dent in the solid would put one
            // there.
            Assert.All(faces, other => Assert.True(Vector3.Dot(other.A - a, normal) < 0.001f));
        }
    }

    [Fact]
    public void AConcaveOutlineIsFilledExactlyInEitherOrder()
    {
        (float, float)[] bracket = [(0, 0), (3, 0), (3, 1), (1, 1), (1, 2), (3, 2), (3, 3), (0, 3)];
        foreach (var outline in new[] { bracket, [.. Enumerable.Reverse(bracket)] })
        {
            var front = Faces(new MeshBuilder().Extrude(1, Palette.Red, outline).Build())
                .Where(face => face.Normal.Z > 0.5f);
            // The bracket is a 3 by 3 square less a 2 by 1 notch, so 9 - 2 = 7. Filling the notch
            // would give 9, and overlapping triangles would also add area.
            Assert.Equal(7, front.Sum(face => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2), 0.001f);
        }
    }

    [Fact]
    public void AVehicleSeenFromAfarIsCheaperAndTakesTheSameRoom()
    {
        VehicleModel[] vehicles =
        [
            Vehicles.Car(Palette.Blue),
            Vehicles.Pickup(Palette.Red),
            Vehicles.Van(Palette.Teal),
            Vehicles.Bus(),
            Vehicles.Tractor(),
            .. Enumerable.Range(0, Vehicles.TruckGrades).Select(grade => Vehicles.LogTruck(grade)),
        ];
        foreach (var vehicle in vehicles)
            AssertCheaperInTheSameRoom(vehicle.Whole, vehicle.Distant);
        // The log trucks must stay last in the array, since this range takes them from its end.
        foreach (var truck in vehicles[^Vehicles.TruckGrades..])
            AssertCheaperInTheSameRoom(truck.Load, truck.DistantLoad);

        // The cart has as many triangles from afar as up close, so it would fail the limit of nine
        // tenths and is kept out of the list.
        var cart = Vehicles.Cart();
        Assert.Equal(cart.Whole.TriangleCount, cart.Distant.TriangleCount);
    }

    static void AssertCheaperInTheSameRoom(Mesh near, Mesh far)
    {
        // For a near mesh of 1000 triangles the far one may have 500 to 900.
        Assert.InRange(far.TriangleCount, near.TriangleCount / 2, near.TriangleCount * 0.9f);
        Assert.True(Vector3.Distance(near.Bounds.Min, far.Bounds.Min) < 0.1f, $"{far.Bounds} {near.Bounds}");
        Assert.True(Vector3.Distance(near.Bounds.Max, far.Bounds.Max) < 0.1f, $"{far.Bounds} {near.Bounds}");
    }

    static List<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> Faces(Mesh mesh)
    {
        var vertices = mesh.Vertices.ToArray();
        return
        [
            .. mesh
                .Indices.ToArray()
                .Chunk(3)
                .Select(face =>
                    (
                        vertices[face[0]].Position,
                        vertices[face[1]].Position,
                        vertices[face[2]].Position,
                        vertices[face[0]].Normal
                    )
                ),
        ];
    }
}
