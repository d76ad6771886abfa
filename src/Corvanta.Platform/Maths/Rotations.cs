namespace Corvanta.Platform;

/// <summary>Rotations in degrees. In a product the right-hand rotation applies first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll, each from 0 to 360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (forward, right, up) = (rotation * Vector3.Forward, rotation * Vector3.Right, rotation * Vector3.Up);
                var level = forward.XZ.Length();
                var pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll turn about the same axis; all of it is given to yaw.
                return level < 1e-4f
                    ? new Vector3(Degrees(pitch), Degrees(MathF.Atan2(-right.Z, right.X)), 0)
                    : new Vector3(
                        Degrees(pitch), Degrees(MathF.Atan2(forward.X, forward.Z)), Degrees(MathF.Atan2(right.Y, up.Y)));
            }
        }

        /// <summary>Rolls about z, then pitches about x (positive looks down), then yaws about y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(yaw * Maths.DegToRad, pitch * Maths.DegToRad, roll * Maths.DegToRad);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) => axis.Normalized == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Turns +z towards <paramref name="forward"/>; the identity when that is zero.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return Quaternion.FromToRotation(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(
                new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
        }

        /// <summary>The shortest rotation that turns one direction into the other.</summary>
        public static Quaternion FromToRotation(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
            if (axis == Vector3.Zero)
                axis = Vector3.Cross(from, MathF.Abs(from.Normalized.X) < 0.9f ? Vector3.Right : Vector3.Forward);
            return Quaternion.AngleAxis(Vector3.Angle(from, to), axis);
        }

        /// <summary>From 0 to 180; exactly 0 for nearly equal rotations.</summary>
        public static float Angle(Quaternion a, Quaternion b) =>
            MathF.Abs(Quaternion.Dot(a, b)) is var dot and < 0.999999f ? 2 * MathF.Acos(dot) * Maths.RadToDeg : 0;

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.Angle(from, to) is var angle && angle > maxDegrees ? Quaternion.Slerp(from, to, maxDegrees / angle) : to;

        /// <summary>Unlike the base library's Slerp, never overshoots.</summary>
        public static Quaternion SlerpClamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, Maths.Clamp01(t));

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);
    }

    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            matrix.X *= scale.X;
            matrix.Y *= scale.Y;
            matrix.Z *= scale.Z;
            matrix.Translation = position;
            return matrix;
        }
    }

    // Rounding noise just below zero would otherwise read back as 360.
    private static float Degrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Maths.Repeat(radians * Maths.RadToDeg, 360);
}
