namespace Corvanta.Platform;

/// <summary>The engine's conventions on the base library's vectors: left-handed, y up, +z forward, angles in degrees.</summary>
public static class Vectors
{
    private const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => new(0, -1, 0);

        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => new(-1, 0, 0);

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        public bool AllFinite => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);

        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>From 0 to 180; exactly 0 for nearly equal directions and when either has none.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            if (a == Vector3.Zero || b == Vector3.Zero)
                return 0;

            var radians = MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b));
            return radians < 1e-4f ? 0 : radians * Maths.RadToDeg;
        }

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep) =>
            Vector3.Distance(from, to) <= maxStep ? to : from + (to - from).Normalized * maxStep;

        public Vector3 ClampLength(float max) => vector.LengthSquared() > max * max ? vector.Normalized * max : vector;

        public Vector3 ProjectOnPlane(Vector3 normal) => vector - normal.Normalized * Vector3.Dot(vector, normal.Normalized);
    }
}
