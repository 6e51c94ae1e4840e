namespace Heartwood.Desktop;

/// <summary>The sun's orthographic view of just the part of the world in which the camera sees shadows.</summary>
/// <param name="Direction">Points at the sun.</param>
/// <param name="Box">What the view covers, in the sun's space.</param>
/// <param name="TexelSize">The longer side of a texel of the shadow map, in world units.</param>
/// <param name="Reach">The depth from the camera at which shadows end.</param>
readonly record struct SunView(Vector3 Direction, Bounds Box, float TexelSize, float Reach)
{
    /// <summary>The view's size changes by steps of this ratio, and its place by whole texels, or shadows would crawl.</summary>
    const float SizeStep = 1.15f;
    const float Margin = 1;

    /// <summary>A view is made larger than needed by this share, so that it serves a moving camera for a while.</summary>
    const float Slack = 0.06f;

    /// <summary>A camera that looks down from high up sees nothing but distant ground, which needs its shadows too.</summary>
    const float ReachPerHeight = 3;

    public Matrix4x4 WorldToClip =>
        ToSunSpace(Direction)
        * Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            Box.Min.X,
            Box.Max.X,
            Box.Min.Y,
            Box.Max.Y,
            Box.Min.Z,
            Box.Max.Z
        );

    public Viewpoint Viewpoint => new(WorldToClip, new(Direction, 0));

    /// <summary>The view for the next picture: this one for as long as it will do, since shadows can then be kept.</summary>
    public SunView Refit(Camera camera, Atmosphere atmosphere, Bounds receivers, int mapSize)
    {
        var reach = MathF.Max(atmosphere.ShadowDistance, ReachPerHeight * camera.Node.Position.Y);
        var seen = Enclose(camera, reach, receivers.Min.Y, receivers.Max.Y, ToSunSpace(atmosphere.SunDirection));
        var wanted = seen.Size * (1 + Slack) + new Vector3(2 * Margin);
        var size = new Vector2(RoundUp(wanted.X), RoundUp(wanted.Y));
        var isSharpEnough = Vector2.LessThanOrEqualAll(Box.Size.XY, size * (SizeStep + Slack));
        if (Direction == atmosphere.SunDirection && isSharpEnough && Box.Including(seen) == Box)
            return this with { Reach = reach };

        var texel = size / mapSize;
        var min = Vector2.Round((seen.Center.XY - size / 2) / texel) * texel;
        var box = Bounds
            .Empty.Including(new Vector3(min, seen.Center.Z - wanted.Z / 2))
            .Including(new Vector3(min + size, seen.Center.Z + wanted.Z / 2));
        return new(atmosphere.SunDirection, box, MathF.Max(texel.X, texel.Y), reach);
    }

    static Matrix4x4 ToSunSpace(Vector3 direction) =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Look(-direction).Inverted);

    /// <summary>Bounds, in the sun's space, the camera's pyramid of sight between two heights.</summary>
    static Bounds Enclose(Camera camera, float depth, float floor, float ceiling, Matrix4x4 toSunSpace)
    {
        ReadOnlySpan<Vector3> corners =
        [
            camera.ScreenToWorld(Vector2.Zero, depth),
            camera.ScreenToWorld(new(Screen.Width, 0), depth),
            camera.ScreenToWorld(Screen.Size, depth),
            camera.ScreenToWorld(new(0, Screen.Height), depth),
        ];

        var bounds = Bounds.Empty;
        for (var i = 0; i < corners.Length; i++)
        {
            IncludeEdge(camera.Node.Position, corners[i]);
            IncludeEdge(corners[i], corners[(i + 1) % corners.Length]);
        }

        return bounds == Bounds.Empty ? default : bounds;

        void IncludeEdge(Vector3 a, Vector3 b)
        {
            var (low, high) = a.Y < b.Y ? (a, b) : (b, a);
            if (high.Y < floor || low.Y > ceiling)
                return;

            Include(Vector3.Lerp(low, high, Maths.Unmix(low.Y, high.Y, floor)));
            Include(Vector3.Lerp(high, low, Maths.Unmix(high.Y, low.Y, ceiling)));
        }

        void Include(Vector3 point) => bounds = bounds.Including(Vector3.Transform(point, toSunSpace));
    }

    static float RoundUp(float length) => MathF.Pow(SizeStep, MathF.Ceiling(MathF.Log(length, SizeStep)));
}
