/*
 * Builds landscapes and reads their vertices in world space to check that cleared ground is flat
 * and that the two ends of a strip fit together.
 */
using Heartwood.Content;

namespace Heartwood.Game.Tests;

public sealed class LandscapeTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClearedAreaIsLevelAndBareEvenInTheForest(bool scaled)
    {
        var landscape = scaled ? Landscape.Woodland(Biome.Summer, 35) : Landscape.Glade(Biome.Summer);
        // Points are judged within 6 of the centre, 2 short of the 8 given to Clear, so the rim
        // may slope.
        var inside = Points(landscape.Clear(24, 0, 8)).Where(point => float.Hypot(point.X - 24, point.Z) < 6).ToList();

        Assert.NotEmpty(inside);
        Assert.All(inside, point => Assert.Equal(0, point.Y));
    }

    [Fact]
    public void TheEndsOfAStripMatch()
    {
        var points = Points(Landscape.Strip(Biome.Winter, 60, seed: 4));
        HashSet<Vector2> EdgeAt(float z) => [.. points.Where(point => point.Z == z).Select(point => point.XY)];

        // Without some height at the edge, two empty or flat sets would match and prove nothing.
        Assert.Contains(EdgeAt(0), point => point.Y > 1);
        Assert.Equal(EdgeAt(0), EdgeAt(60));
    }

    static List<Vector3> Points(Landscape landscape) =>
        [
            .. landscape
                .Build()
                .GetAllInChildren<MeshRenderer>(includeInactive: true)
                .SelectMany(renderer =>
                    renderer.Mesh.Vertices.ToArray().Select(vertex => renderer.Node.ToWorld(vertex.Position))
                ),
        ];
}
