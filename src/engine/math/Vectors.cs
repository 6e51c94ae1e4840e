namespace Heartwood.Engine;

/// <summary>Vector helpers for our left-handed space: x right, y up, z forward.</summary>
public static class Vectors
{
    /// <summary>A vector no longer than this has no direction.</summary>
    public const float Negligible = 0.00001f;

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The unit vector in this direction, or zero when there is no direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Negligible ? v / length : Vector3.Zero;

        /// <summary>The same vector at height zero.</summary>
        public Vector3 Flat => v with { Y = 0 };
        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        public Vector3 Limited(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;

        public Vector3 Along(Vector3 axis) => axis.Normalized * Vector3.Dot(v, axis.Normalized);

        public Vector3 OnPlane(Vector3 normal) => v - v.Along(normal);

        /// <summary>Some unit vector at a right angle to this one.</summary>
        public Vector3 Perpendicular =>
            Vector3.Cross(v, MathF.Abs(v.Normalized.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ).Normalized;

        /// <summary>Interpolates with <paramref name="t"/> held to 0..1.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Maths.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step)
        {
            var distance = Vector3.Distance(from, to);
            return distance == 0 || distance <= step ? to : from + (to - from) / distance * step;
        }

        /// <summary>The angle between two directions, 0..180; 0 when either has none.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f) * Maths.RadToDeg;

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Dot(axis, Vector3.Cross(from, to)) < 0 ? -Vectors.Angle(from, to) : Vectors.Angle(from, to);
    }

    extension(Vector2 v)
    {
        /// <summary>The unit vector in this direction, or zero when there is no direction.</summary>
        public Vector2 Normalized => v.Length() is var length and > Negligible ? v / length : Vector2.Zero;

        public Vector3 WithZ(float z = 0) => new(v.X, v.Y, z);

        /// <summary>Reads this as x and z of a point at the given height.</summary>
        public Vector3 OnGround(float y = 0) => new(v.X, y, v.Y);
    }
}
