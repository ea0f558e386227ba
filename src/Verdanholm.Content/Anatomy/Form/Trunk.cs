using Verdanholm.Content.Bestiary;

namespace Verdanholm.Content.Anatomy;

/// <summary>The body from the tip of the tail to the back of the skull, as smooth slices by distance along its middle line.</summary>
sealed class Trunk
{
    // Slices lean less than the line they follow, so that the inside of a tight bend never folds over itself.
    const float Lean = 0.7f;

    readonly Curve z, y, halfHeight, halfWidth;
    readonly float skullTilt;

    public Trunk(Animal animal, Cranium cranium)
    {
        Station[] stations = [.. animal.Tail, .. animal.Torso, .. animal.Neck, cranium.Back];
        float[] along = new float[stations.Length];
        for (int i = 1; i < stations.Length; i++)
            along[i] = along[i - 1] + Vector3.Distance(stations[i - 1].Centre, stations[i].Centre);

        Curve Through(Func<Station, float> measure) => new([.. along.Zip(stations.Select(measure))]);
        (z, y) = (Through(station => station.Z), Through(station => station.Y));
        (halfHeight, halfWidth) = (Through(station => station.HalfHeight), Through(station => station.HalfWidth));
        Hips = along[animal.Tail.Length];
        Shoulders = along[animal.Tail.Length + animal.Torso.Length - 1];
        Length = along[^1];
        skullTilt = -animal.Skull.Pitch * Angles.ToRadians;
    }

    public float Hips { get; }
    public float Shoulders { get; }
    public float Length { get; }

    public Vector3 CentreAt(float along) => new(0f, y.At(along), z.At(along));

    public Slice At(float along)
    {
        float height = halfHeight.At(along);
        var heading = CentreAt(along + height * 0.6f + 0.001f) - CentreAt(along - height * 0.6f - 0.001f);
        float slope = MathF.Atan2(heading.Y, heading.Z);
        float toSkull = NearnessToSkull(along);
        float tilt = float.Lerp(slope * Lean, skullTilt, toSkull);
        float stretch = float.Lerp(1f / MathF.Max(MathF.Cos(slope - tilt), 0.8f), 1f, toSkull);
        return new Slice(CentreAt(along), new Vector3(0f, MathF.Cos(tilt), -MathF.Sin(tilt)), height * stretch, halfWidth.At(along));
    }

    /// <summary>Rises to 1 over the last stretch of the neck.</summary>
    public float NearnessToSkull(float along) => Scalar.SmoothStep(Length - 2.2f * halfHeight.At(Length), Length, along);

    /// <summary>How far along the middle line is so many metres ahead of the hips.</summary>
    public float AlongAt(float ahead)
    {
        float along = Length / 2f;
        for (float step = Length / 4f; step > 1e-4f; step /= 2f)
            along += z.At(along) < ahead ? step : -step;
        return along;
    }

    /// <summary>How far along lies the slice that is nearest to a point.</summary>
    public float Nearest(Vector3 point)
    {
        const int steps = 120;
        return Enumerable.Range(0, steps + 1).Select(i => Length * i / steps).MinBy(along => Vector3.DistanceSquared(CentreAt(along), point));
    }
}
