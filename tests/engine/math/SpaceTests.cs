/*
 * Checks the conventions of the engine's space: rotations, parent and child transforms, and the
 * camera's ways between world and screen. Most tests reach one result by two routes, such as Euler
 * angles against a look rotation or a projection against a ray, so that a wrong sign or order in
 * either shows up.
 */
namespace Heartwood.Engine.Tests;

public class SpaceTests : EngineTest
{
    /// <summary>
    /// Yaw turns forward to the right and positive pitch turns it down. In the last case a pitch of
    /// 330 looks up by 30 degrees, so y is sin 30 = 0.5, and a yaw of 270 points the remaining
    /// 0.866 to the left; roll does not move forward.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(330, 270, 45, -0.866f, 0.5f, 0)]
    public void EulerAnglesAreLeftHandedAndSurviveTheRoundTrip(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    )
    {
        var rotation = Quaternion.Euler(pitch, yaw, roll);

        AssertNear(new(x, y, z), rotation * Vector3.Forward);
        AssertNear(new(pitch, yaw, roll), rotation.EulerAngles, 0.05f);
        Assert.True(
            Quaternion.Angle(rotation, Quaternion.Look(rotation * Vector3.Forward, rotation * Vector3.Up)) < 0.05f
        );
    }

    [Fact]
    public void DegenerateDirectionsGiveUsableAnswers()
    {
        // A vector this short counts as zero, which spares callers a direction made of rounding
        // noise.
        Assert.Equal(Vector3.Zero, new Vector3(0.000005f, 0, 0).Normalized);
        Assert.Equal(Quaternion.Identity, Quaternion.Look(Vector3.Zero));
        // Looking straight up runs along the usual up vector, and turning to the opposite
        // direction has no single axis; both must still give a valid rotation.
        AssertNear(Vector3.Up, Quaternion.Look(Vector3.Up) * Vector3.Forward);
        AssertNear(Vector3.Left, Quaternion.FromTo(Vector3.Right, Vector3.Left) * Vector3.Right);
    }

    [Fact]
    public void ReparentingKeepsTheWorldTransformAndThenFollowsTheParent()
    {
        // The quarter turn and uneven scale make the child's local values differ from its world
        // values, so a transform that was merely copied would fail.
        var parent = Scene.Spawn(() =>
            new Node
            {
                LocalPosition = new(1, 2, 3),
                LocalEuler = new(0, 90, 0),
                LocalScale = new(2, 3, 4),
            }
        );
        var child = Live(position: new(5, 0, 0));

        child.SetParent(parent);

        AssertNear(new(5, 0, 0), child.Position);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.WorldScale);
        parent.Position += Vector3.Up;
        // The child rises by the parent's 1 in world units, not by 1 times its scale of 3.
        AssertNear(new(5, 1, 0), child.Position);
    }

    [Fact]
    public void TheCamerasRaysProjectionAndScreenPointsAgree()
    {
        var camera = Live(position: new(3, 4, -8)).Add(new Camera());
        camera.Node.LookAt(Vector3.Zero);
        var point = new Vector3(1, 0, 2);

        var onScreen = camera.WorldToScreen(point).XY;
        var clip = Vector4.Transform(point, camera.View * camera.Projection);

        // Dividing by W gives -1 to 1 across the picture; multiplying by half the screen size and
        // adding the centre turns that into pixels.
        AssertNear(
            onScreen.WithZ(),
            (Screen.Center + new Vector2(clip.X, clip.Y) / clip.W * Screen.Center).WithZ(),
            0.05f
        );
        // This works because the point lies on the ground plane, y = 0; a ray through a pixel
        // alone does not fix a depth.
        AssertNear(point, camera.ScreenToRay(onScreen).HitPlane(Vector3.Zero, Vector3.Up)!.Value);
    }

    /// <summary>Balls just inside and just outside each edge of the picture, and before, behind and beyond the camera.</summary>
    [Theory]
    [InlineData(0.98f, 0, 5, 0, true)]
    [InlineData(1.02f, 0, 5, 0, false)]
    [InlineData(-1.02f, 0, 5, 0.2f, true)]
    [InlineData(0, 0.98f, 5, 0, true)]
    [InlineData(0, -1.02f, 5, 0, false)]
    [InlineData(0, 0, 0.2f, 0, false)]
    [InlineData(0, 0, 0.2f, 0.2f, true)]
    [InlineData(0, 0, -3, 1, false)]
    [InlineData(0, 0, 59, 0, true)]
    [InlineData(0, 0, 61, 0.9f, false)]
    public void TheCameraSeesABallThatReachesIntoThePicture(
        float across,
        float up,
        float depth,
        float radius,
        bool seen
    )
    {
        // Far at 60 lets a depth of 59 pass and rejects 61 even with a radius of 0.9, which
        // reaches only to 60.1.
        var camera = Live(position: new(3, 4, -8)).Add(new Camera { Far = 60 });
        camera.Node.LookAt(Vector3.Zero);
        // Offsets are fractions of half the screen, so 1 is the edge: 0.98 lies just inside and
        // 1.02 just outside.
        var point = new Vector2(across, up) * Screen.Center + Screen.Center;

        Assert.Equal(seen, camera.MightSee(camera.ScreenToWorld(point, depth), radius));
    }
}
