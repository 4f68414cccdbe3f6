namespace Quenta.Rangefall.Engine.Maths;

/// <summary>Positive yaw turns +z to +x. Angles apply about z, then x, then y. In a product the right one acts first.</summary>
public static class Rotations
{
    extension(Quaternion rotation)
    {
        /// <summary>Pitch, yaw and roll as x, y and z, each from 0 to 360 degrees.</summary>
        public Vector3 Angles => AnglesOf(Matrix4x4.CreateFromQuaternion(rotation));

        public static Vector3 operator *(Quaternion turn, Vector3 vector) => Vector3.Transform(vector, turn);

        public static Quaternion FromAngles(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(
                yaw * Scalar.DegreesToRadians,
                pitch * Scalar.DegreesToRadians,
                roll * Scalar.DegreesToRadians
            );

        public static Quaternion FromAngles(Vector3 angles) => Quaternion.FromAngles(angles.X, angles.Y, angles.Z);

        public static Quaternion FromYaw(float degrees) => Quaternion.Around(Vector3.Up, degrees);

        public static Quaternion Around(Vector3 axis, float degrees) =>
            Quaternion.CreateFromAxisAngle(axis.Normalised, degrees * Scalar.DegreesToRadians);

        /// <summary>Points +z along <paramref name="direction"/> without rolling; no direction gives no rotation.</summary>
        public static Quaternion Facing(Vector3 direction) =>
            direction.Normalised == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromYawPitchRoll(
                    MathF.Atan2(direction.X, direction.Z),
                    MathF.Atan2(-direction.Y, direction.XZ.Length()),
                    0
                );

        /// <summary>The shortest rotation that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to)
        {
            var axis = Vector3.Cross(from.Normalised, to.Normalised).Normalised;
            return Quaternion.Around(
                axis == Vector3.Zero ? Quaternion.Facing(from) * Vector3.Up : axis,
                Vector3.AngleBetween(from, to)
            );
        }

        /// <summary>Turns the short way, with <paramref name="t"/> held between 0 and 1.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static float AngleBetween(Quaternion a, Quaternion b) =>
            2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Scalar.RadiansToDegrees;

        public static Quaternion Approach(Quaternion from, Quaternion to, float maxDegrees) =>
            Quaternion.AngleBetween(from, to) is var angle && angle > maxDegrees
                ? Quaternion.Blend(from, to, maxDegrees / angle)
                : to;
    }

    private static Vector3 AnglesOf(in Matrix4x4 m)
    {
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll turn about the same axis; yaw takes all of it.
        var (yaw, roll) =
            level > 1e-4f ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22)) : (MathF.Atan2(-m.M13, m.M11), 0);
        return new Vector3(Degrees(pitch), Degrees(yaw), Degrees(roll));

        // Without the rounding, a hair under zero would wrap to a full turn.
        static float Degrees(float radians) => Scalar.Wrap(MathF.Round(radians * Scalar.RadiansToDegrees, 4), 360);
    }
}
