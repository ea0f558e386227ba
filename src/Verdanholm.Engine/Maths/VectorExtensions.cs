namespace Verdanholm.Engine.Maths;

/// <summary>The world is left-handed: X right, Y up, Z forward.</summary>
public static class VectorExtensions
{
    const float Tiny = 1e-5f;

    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => -Vector3.UnitX;
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => -Vector3.UnitY;
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>Unit length, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() is var length and > Tiny ? vector / length : Vector3.Zero;

        /// <summary>The same vector with no height.</summary>
        public Vector3 Flat => vector with { Y = 0f };

        public Vector2 XZ => new(vector.X, vector.Z);
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>Like <see cref="Vector3.Lerp(Vector3, Vector3, float)"/>, with the factor clamped.</summary>
        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxDistance) =>
            Vector3.Distance(from, to) <= maxDistance ? to : from + (to - from).Normalized * maxDistance;

        /// <summary>The unsigned angle in degrees; 0 when either vector has no length.</summary>
        public static float Angle(Vector3 a, Vector3 b)
        {
            float lengths = MathF.Sqrt(a.LengthSquared() * b.LengthSquared());
            return lengths < 1e-15f ? 0f : MathF.Acos(Scalar.Clamp(Vector3.Dot(a, b) / lengths, -1f, 1f)) * Angles.ToDegrees;
        }

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public Vector3 OnPlane(Vector3 normal) =>
            vector - normal * Scalar.DivideOrZero(Vector3.Dot(vector, normal), normal.LengthSquared());

        public Vector3 Limited(float maxLength) => vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;
    }

    extension(Matrix4x4)
    {
        /// <summary>Scale, then rotation, then translation.</summary>
        public static Matrix4x4 Compose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation);
            matrix.Translation = position;
            return matrix;
        }
    }
}
