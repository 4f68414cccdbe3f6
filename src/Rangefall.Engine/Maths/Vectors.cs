namespace Quenta.Rangefall.Engine.Maths;

public static class Vectors
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;

        /// <summary>The unit vector, or zero when this is too short to have a direction.</summary>
        public Vector3 Normalised => vector.Length() is var length and > ShortestDirection ? vector / length : default;

        /// <summary>Dropped onto the floor.</summary>
        public Vector3 Flat => vector with { Y = 0 };

        public Vector2 XY => new(vector.X, vector.Y);
        public Vector2 XZ => new(vector.X, vector.Z);

        /// <summary>Interpolates with <paramref name="t"/> held between 0 and 1; <c>Vector3.Lerp</c> does not hold it.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 Approach(Vector3 from, Vector3 to, float maxStep) => from + (to - from).Limited(maxStep);

        /// <summary>From 0 to 180 degrees.</summary>
        public static float AngleBetween(Vector3 a, Vector3 b) =>
            MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)) * Scalar.RadiansToDegrees;

        /// <summary>Shortened to <paramref name="maxLength"/> if it is longer.</summary>
        public Vector3 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalised * maxLength : vector;
    }

    extension(Vector2 vector)
    {
        public Vector2 Normalised => vector.Length() is var length and > ShortestDirection ? vector / length : default;

        /// <summary>As a point of the screen's plane.</summary>
        public Vector3 OnScreen => new(vector, 0);

        /// <summary>As a point of the floor: y becomes z.</summary>
        public Vector3 OnFloor => new(vector.X, 0, vector.Y);

        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Scalar.Clamp01(t));

        public Vector2 Limited(float maxLength) => vector.Length() > maxLength ? vector.Normalised * maxLength : vector;
    }
}
