namespace Heartwood.Engine;

/// <summary>Quaternion helpers in degrees. In a product the right-hand rotation applies first.</summary>
public static class Rotations
{
    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public Quaternion Inverted => Quaternion.Conjugate(q);

        /// <summary>The angles that <c>Euler</c> turns into this rotation, each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var m = Matrix4x4.CreateFromQuaternion(q);
                var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
                var pitch = MathF.Atan2(-m.M32, level);
                // Looking straight up or down, yaw and roll are the same turn; it is all counted as yaw.
                var (yaw, roll) =
                    level > 0.0005f
                        ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
                        : (MathF.Atan2(-m.M13, m.M11), 0);
                return new(Positive(pitch), Positive(yaw), Positive(roll));
            }
        }

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Turns z toward <paramref name="forward"/>. Tolerates zero and parallel vectors.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            if (z == Vector3.Zero)
                return Quaternion.Identity;

            var x = Vector3.Cross((up ?? Vector3.UnitY).Normalized, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.UnitZ, z);

            var y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(basis));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            return AngleAxis(Vector3.Angle(from, to), axis == Vector3.Zero ? from.Perpendicular : axis);
        }

        public static float Angle(Quaternion from, Quaternion to)
        {
            var turn = to * from.Inverted;
            return 2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)) * Maths.RadToDeg;
        }

        /// <summary>Interpolates along the shortest arc with <paramref name="t"/> held to 0..1.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float degrees) =>
            Angle(from, to) is var angle && angle <= degrees ? to : Mix(from, to, degrees / angle);
    }

    /// <summary>Degrees in 0..360, with rounding noise just below zero read as zero and not as a full turn.</summary>
    static float Positive(float radians) =>
        radians < -0.00001f ? radians * Maths.RadToDeg + 360 : MathF.Max(radians, 0) * Maths.RadToDeg;
}
