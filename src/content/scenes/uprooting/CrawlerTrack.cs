/*
 * Wraps a closed belt mesh round a set of wheels and makes it seem to run by moving its texture
 * instead of its vertices. Fit places the track at the wheels' average X, has Belt shape the mesh
 * and adds the rotator that scrolls the ribs drawn by Rib. RibsPerUnit scales both the mesh's
 * texture coordinates and the scroll speed, so the ribs keep pace with the given speed.
 */
namespace Heartwood.Content;

/// <summary>A ribbed belt round the wheels of one side of a vehicle.</summary>
static class CrawlerTrack
{
    const float Width = 0.6f;
    const float Clearance = 0.04f;
    const float RibsPerUnit = 4;
    const int Corners = 24;

    static readonly Material Ribbed = new() { Texture = Rib(), DoubleSided = true };

    /// <summary>
    /// Needs at least one wheel, since Average throws on an empty array. A speed of 3 gives a
    /// scroll of -12, which is 3 units of belt at 4 ribs each.
    /// </summary>
    public static MeshRotator Fit(Node vehicle, WheelModel[] wheels, float speed)
    {
        var track = vehicle.AddChild("Track", Vector3.Right * wheels.Average(wheel => wheel.Hub.X));
        var look = track.Add(new MeshRenderer { Mesh = Belt(wheels), Material = Ribbed });
        return track.Add(new MeshRotator { mesh = look, rotationSpd = new(0, -speed * RibsPerUnit) });
    }

    /// <summary>In every direction the belt lies on the wheel that reaches furthest.</summary>
    static Mesh Belt(WheelModel[] wheels)
    {
        List<Vertex> vertices = [];
        List<int> indices = [];
        var (length, last) = (0f, Vector3.Zero);
        // The end is included, so 25 pairs of vertices make 24 quads. The last pair lies where the
        // first does but carries the full length in its texture coordinate.
        for (var corner = 0; corner <= Corners; corner++)
        {
            var outward = Quaternion.Euler(360f * corner / Corners, 0, 0) * Vector3.Down;
            var point = wheels
                .Select(wheel => (wheel.Hub with { X = 0 }) + outward * (wheel.Radius + Clearance))
                .MaxBy(rim => Vector3.Dot(rim, outward));
            (length, last) = (length + Vector3.Distance(last, point), point);

            var here = vertices.Count;
            foreach (var edge in (Vector3[])[Vector3.Left, Vector3.Right])
                vertices.Add(new(point + edge * Width / 2, outward, Color.White, new(0, length * RibsPerUnit)));
            if (corner > 0)
                indices.AddRange(here - 2, here, here - 1, here - 1, here, here + 1);
        }
        return new([.. vertices], [.. indices]);
    }

    static Texture Rib()
    {
        var texture = new Texture(1, 16);
        texture.Pixels.AsSpan().Fill(Palette.Rubber.ToRgba());
        // Painted over the rubber, so it must come second; 6 of the 16 rows form the rib.
        texture.Pixels.AsSpan(0, 6).Fill(Palette.Stone.Shaded(0.8f).ToRgba());
        return texture;
    }
}
