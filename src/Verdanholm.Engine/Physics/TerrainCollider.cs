/*
 * Treats a height field as solid ground for contacts and casts. OnWake takes the heights, origin
 * and extent that the other methods share. HeightAbove measures straight down; times the face
 * normal's Y that becomes the distance to the face itself, which FindPenetrations and IsSunk
 * compare with a radius. Stops answers a ray straight down at once and leaves other casts to
 * March, which strides until it is sunk and then bisects.
 */
using Verdanholm.Engine.Land;

namespace Verdanholm.Engine.Physics;

/// <summary>Makes the terrain on its node solid all the way down, so that nothing can slip beneath it.</summary>
public sealed class TerrainCollider : FixedCollider
{
    const int Bisections = 14;
    const float LeastClearance = 0.2f;

    // A stride of this share of the height above the ground cannot step through a slope of up to 75 degrees.
    const float SafeStride = 0.25f;

    HeightField heights = null!;
    Vector3 origin;
    Bounds extent;

    protected override void OnWake()
    {
        base.OnWake();
        var terrain = Node.Require<Terrain>();
        (heights, origin) = (terrain.Data.Heights, terrain.Origin);
        extent = new Bounds(origin + Vector3.Down, origin + heights.Size + Vector3.Up);
    }

    internal override bool Focus(in Bounds box) => box.Min.Y <= extent.Max.Y;

    internal override void FindPenetrations(in Solid solid, in Bounds bounds, List<Penetration> found)
    {
        for (int i = 0; i < solid.CornerCount; i++)
        {
            var corner = solid.Corner(i);
            // Up to 75 degrees normal.Y is at least 0.258, so a corner this high is clear without
            // a look at its normal: with radius 0.5 and height 2.1, 0.525 already exceeds 0.5.
            if (HeightAbove(corner) * SafeStride > solid.Radius || !IsOver(corner))
                continue;

            var normal = NormalUnder(corner);
            float clearance = HeightAbove(corner) * normal.Y;
            if (clearance < solid.Radius)
                found.Add(new Penetration(corner - normal * clearance, normal, solid.Radius - clearance));
        }
    }

    /// <summary>
    /// March needs a clear start, so a cast that begins sunk hits nothing. On false, distance is no
    /// hit and means nothing.
    /// </summary>
    internal override bool Stops(in Sweep sweep, out float distance, out Vector3 normal)
    {
        // Straight down, as every foot asks in every frame, needs no search.
        bool found = sweep.Radius == 0f && sweep.Direction == Vector3.Down
            ? (distance = HeightAbove(sweep.Origin)) >= 0f && distance <= sweep.Length && IsOver(sweep.Origin)
            : sweep.Crosses(extent, out distance, out float leave) && !IsSunk(sweep, distance) && March(sweep, ref distance, leave);
        normal = found ? NormalUnder(sweep.At(distance)) : Vector3.Up;
        return found;
    }

    internal override void Unbury(Body body)
    {
        var centre = body.WorldCentreOfMass;
        // A centre 1 beneath the ground has height -1 and is lifted by 1.2, to end 0.2 above it.
        if (HeightAbove(centre) is < LeastClearance and var height && IsOver(centre))
            body.Node.Position += Vector3.Up * (LeastClearance - height);
    }

    bool IsOver(Vector3 point) => extent.Contains(point with { Y = origin.Y });

    bool March(in Sweep sweep, ref float clear, float leave)
    {
        float leastStride = MathF.Min(heights.CellSize.X, heights.CellSize.Y) / 4f;
        while (clear < leave)
        {
            // At height 20 with radius 1 the stride is 20 * 0.25 - 1 = 4. Near the ground that
            // falls to zero or below, and leastStride keeps the march moving.
            float ahead = MathF.Min(leave, clear + MathF.Max(leastStride, HeightAbove(sweep.At(clear)) * SafeStride - sweep.Radius));
            if (IsSunk(sweep, ahead))
            {
                // Throughout, clear is a distance that is not sunk and ahead one that is. Fourteen
                // halvings bring a stride of 4 down to about 0.00024.
                for (int i = 0; i < Bisections; i++)
                {
                    float middle = (clear + ahead) / 2f;
                    (clear, ahead) = IsSunk(sweep, middle) ? (clear, middle) : (middle, ahead);
                }

                return true;
            }

            clear = ahead;
        }

        return false;
    }

    bool IsSunk(in Sweep sweep, float distance)
    {
        var point = sweep.At(distance);
        return HeightAbove(point) * (sweep.Radius > 0f ? NormalUnder(point).Y : 1f) < sweep.Radius;
    }

    float HeightAbove(Vector3 point) => point.Y - origin.Y - heights.HeightAt(point.X - origin.X, point.Z - origin.Z);

    Vector3 NormalUnder(Vector3 point) => heights.FaceNormalAt(point.X - origin.X, point.Z - origin.Z);
}
