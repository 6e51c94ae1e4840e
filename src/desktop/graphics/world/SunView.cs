namespace Heartwood.Desktop;

/// <summary>The sun's orthographic view of just the part of the world in which the camera sees shadows.</summary>
/// <param name="TexelSize">The longer side of a texel of the shadow map, in world units.</param>
/// <param name="Reach">The depth from the camera at which shadows end.</param>
readonly record struct SunView(Matrix4x4 WorldToClip, float TexelSize, float Reach)
{
    /// <summary>The view's size changes by steps of this ratio, and its place by whole texels, or shadows would crawl.</summary>
    const float SizeStep = 1.15f;
    const float Margin = 1;

    /// <summary>A camera that looks down from high up sees nothing but distant ground, which needs its shadows too.</summary>
    const float ReachPerHeight = 3;

    public static SunView Fit(Camera camera, Atmosphere atmosphere, Bounds receivers, int mapSize)
    {
        var reach = MathF.Max(atmosphere.ShadowDistance, ReachPerHeight * camera.Node.Position.Y);
        var toSunSpace = Matrix4x4.CreateFromQuaternion(Quaternion.Look(-atmosphere.SunDirection).Inverted);
        var seen = Enclose(camera, reach, receivers.Min.Y, receivers.Max.Y, toSunSpace).Grown(Margin);

        var size = new Vector2(RoundUp(seen.Size.X), RoundUp(seen.Size.Y));
        var texel = size / mapSize;
        var min = Vector2.Round((seen.Center.XY - size / 2) / texel) * texel;
        var projection = Matrix4x4.CreateOrthographicOffCenterLeftHanded(
            min.X,
            min.X + size.X,
            min.Y,
            min.Y + size.Y,
            seen.Min.Z,
            seen.Max.Z
        );
        return new(toSunSpace * projection, MathF.Max(texel.X, texel.Y), reach);
    }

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
