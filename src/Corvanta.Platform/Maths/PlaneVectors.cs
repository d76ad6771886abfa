namespace Corvanta.Platform;

/// <summary>The two-dimensional counterpart of <see cref="Vectors"/>.</summary>
public static class PlaneVectors
{
    extension(Vector2 vector)
    {
        public static Vector2 Up => Vector2.UnitY;

        public static Vector2 Down => new(0, -1);

        public static Vector2 Right => Vector2.UnitX;

        public static Vector2 Left => new(-1, 0);

        /// <summary>Length 1, or zero for a vector too short to have a direction.</summary>
        public Vector2 Normalized => vector.WithZ().Normalized.XY;

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.WithZ(), to.WithZ());

        public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep) =>
            Vector3.MoveTowards(from.WithZ(), to.WithZ(), maxStep).XY;

        public Vector2 ClampLength(float max) => vector.WithZ().ClampLength(max).XY;

        /// <summary>The point in the upright plane of a 2D game.</summary>
        public Vector3 WithZ(float z = 0) => new(vector.X, vector.Y, z);

        /// <summary>The point on the ground: this vector's Y becomes Z.</summary>
        public Vector3 AtHeight(float y = 0) => new(vector.X, y, vector.Y);
    }
}
