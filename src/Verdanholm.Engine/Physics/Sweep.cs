namespace Verdanholm.Engine.Physics;

/// <summary>The path of a sphere along a unit direction. A ray is a sweep of no radius.</summary>
readonly record struct Sweep(Vector3 Origin, Vector3 Direction, float Length, float Radius)
{
    /// <summary>Farther than any world reaches. An endless sweep stops here, since infinity times a direction's zero is no number.</summary>
    const float Farthest = 1e6f;

    public Bounds Bounds => Between(0f, MathF.Min(Length, Farthest));

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The box that holds one stretch of the path.</summary>
    public Bounds Between(float from, float to) =>
        new(Vector3.Min(At(from), At(to)) - new Vector3(Radius), Vector3.Max(At(from), At(to)) + new Vector3(Radius));

    /// <summary>The stretch of the path on which the sphere may touch the box.</summary>
    public bool Crosses(in Bounds box, out float enter, out float leave)
    {
        (enter, leave) = (0f, Length);
        for (int axis = 0; axis < 3; axis++)
        {
            float low = box.Min[axis] - Radius - Origin[axis], high = box.Max[axis] + Radius - Origin[axis];
            float rate = Direction[axis];
            if (rate != 0f)
                (enter, leave) = (MathF.Max(enter, (rate > 0f ? low : high) / rate), MathF.Min(leave, (rate > 0f ? high : low) / rate));
            if (enter > leave || (rate == 0f && (low > 0f || high < 0f)))
                return false;
        }

        return true;
    }
}
