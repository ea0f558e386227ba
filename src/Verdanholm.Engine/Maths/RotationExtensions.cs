namespace Verdanholm.Engine.Maths;

/// <summary>Rotations in degrees. Positive yaw turns right and positive pitch down; <c>a * b</c> applies b first.</summary>
public static class RotationExtensions
{
    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion by, Vector3 vector) => Vector3.Transform(vector, by);

        /// <summary>About Z first, then X, then Y.</summary>
        public static Quaternion Euler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(y * Angles.ToRadians, x * Angles.ToRadians, z * Angles.ToRadians);

        public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

        public static Quaternion About(Vector3 axis, float degrees) =>
            axis.Normalized is var unit && unit != Vector3.Zero
                ? Quaternion.CreateFromAxisAngle(unit, degrees * Angles.ToRadians)
                : Quaternion.Identity;

        /// <summary>Points local Z along <paramref name="forward"/>, with local Y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Look(Vector3 forward, Vector3? up = null)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up ?? Vector3.Up, z).Normalized;
            if (x == Vector3.Zero)
                return FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0f, y.X, y.Y, y.Z, 0f, z.X, z.Y, z.Z, 0f, 0f, 0f, 0f, 1f));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            var (a, b) = (from.Normalized, to.Normalized);
            float w = 1f + Vector3.Dot(a, b);
            if (w > 1e-6f)
                return Quaternion.Normalize(new Quaternion(Vector3.Cross(a, b), w));
            return About(Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.Right : Vector3.Up), 180f);
        }

        /// <summary>A normalised straight blend, with the factor clamped.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Scalar.Clamp01(t));

        /// <summary>A blend at constant angular speed, with the factor clamped.</summary>
        public static Quaternion BlendArc(Quaternion from, Quaternion to, float t) =>
            Quaternion.Normalize(Quaternion.Slerp(from, to, Scalar.Clamp01(t)));

        public static float Angle(Quaternion a, Quaternion b) =>
            2f * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1f)) * Angles.ToDegrees;

        public static Quaternion TurnTowards(Quaternion from, Quaternion to, float maxDegrees) =>
            Angle(from, to) is var angle && angle <= maxDegrees ? to : BlendArc(from, to, maxDegrees / angle);

        /// <summary>Pitch, yaw and roll, each in [0, 360).</summary>
        public Vector3 EulerAngles
        {
            get
            {
                var (right, up, forward) = (rotation * Vector3.Right, rotation * Vector3.Up, rotation * Vector3.Forward);
                float level = forward.XZ.Length();
                float pitch = MathF.Atan2(-forward.Y, level);

                // Looking straight up or down, yaw and roll are the same turn: call it all yaw.
                var (yaw, roll) = level < 1e-4f
                    ? (MathF.Atan2(-right.Z, right.X), 0f)
                    : (MathF.Atan2(forward.X, forward.Z), MathF.Atan2(right.Y, up.Y));
                return new Vector3(Wrapped(pitch), Wrapped(yaw), Wrapped(roll));
            }
        }
    }

    static float Wrapped(float radians) => Scalar.Repeat(radians * Angles.ToDegrees, 360f);
}
