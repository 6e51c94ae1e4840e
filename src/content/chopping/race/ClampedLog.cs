namespace Heartwood.Content;

/// <summary>A log that juts out level from a stand: a tree on its side, whose ground is the stand and whose crown is its free end.</summary>
static class ClampedLog
{
    const float Length = 3.4f;
    const float Clamped = 0.3f;

    /// <param name="at">Where the log leaves the stand, toward +x. The tree's own x axis then points up.</param>
    public static FellableTree Build(Node root, Vector3 at, float radius, Color team)
    {
        var stand = root.Show(Stand(at.Y, radius, team), at with { Y = 0 });
        var foot = root.AddChild("Log", at);
        foot.LocalEuler = new(180, 0, -90);

        var pieces = foot.AddChild("Pieces");
        return foot.Add(
            new FellableTree
            {
                MyTreeRoot = pieces,
                Initial = FellableTrees.Trunk(pieces, Species.Pine, radius, Length),
                GroundCollider = stand
                    .AddChild("Clamp", new(-Clamped, at.Y, 0))
                    .Add(new BoxCollider { Size = new(2 * Clamped, 2, 2), Touches = default }),
                CroneCollider = foot.AddChild("Free end", Vector3.Up * (Length - 0.4f))
                    .Add(new SphereCollider { Radius = 0.1f, Touches = default }),
                ChopsUntillDeleting = 20,
                Steering = new()
                {
                    CenterOfMassShiftLength = 0,
                    CenterOfMassShiftPower = 0,
                    Shoves = false,
                },
            }
        );
    }

    static Mesh Stand(float height, float radius, Color team) =>
        Models.Once(
            (height, radius, team),
            b =>
            {
                var post = b.At(-Clamped, 0, 0);
                post.Block(1.1f, 0.16f, 1.9f, Palette.DarkWood).Block(0.6f, height - radius, 1.3f, Palette.Timber);
                post.Up(height)
                    .Roller(radius + 0.13f, 2 * Clamped, team, 10)
                    .Roller(radius + 0.17f, 0.14f, Palette.Iron, 10);
                foreach (var side in post.BothEnds())
                {
                    side.At(0, 0, radius + 0.22f).Block(0.34f, height + 0.35f, 0.2f, Palette.Plank);
                    side.At(0, height, radius + 0.34f).Pitch(90).Cylinder(0.08f, 0.06f, Palette.Steel, 6);
                }
            }
        );
}
