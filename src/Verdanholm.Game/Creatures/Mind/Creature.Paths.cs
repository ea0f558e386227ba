using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Creatures;

// Picking somewhere to wander, rest or flee to. Distances are in half lengths of the body.
public partial class Creature
{
    const float WanderCone = 45f;
    const float FlightCone = 15f;
    const float ConeWidening = 5f;

    /// <summary>A cone that has widened by this much has been all the way round.</summary>
    const float CorneredCone = 150f;

    const float WayOutRange = 400f;
    const int WayOutHeadings = 16;
    const float LandingSearchDepth = 200f;
    const float FlightCeiling = 150f;
    const float LowFlightCeiling = 75f;

    static readonly LayerMask Obstacles = ~LayerMask.Of(Layers.Props);

    /// <summary>From the feet to the height at which the animal looks about.</summary>
    Vector3 Withers => Vector3.Up * withersSize;

    /// <summary>Tries one point ahead; each failure widens the cone for the next try.</summary>
    /// <param name="invert">Flee: head the way the target is facing, so as to run on ahead of it.</param>
    public bool FindPath(bool invert)
    {
        var pursuer = invert ? objTGT.OrNull() : null;
        float cone = (pursuer is null ? WanderCone : FlightCone) + angleAdd;
        float yaw = (pursuer ?? Node).EulerAngles.Y + Dice.Range(-cone, cone);
        var point = canFly ? PointInAir(yaw)
            : canSwim && (!canWalk || isOnWater || isInWater) ? PointInWater(yaw, fleeing: pursuer is not null)
            : canWalk ? PointOnLand(yaw)
            : null;

        if (angleAdd > 360f)
        {
            (angleAdd, posTGT) = (0f, Vector3.Zero);
            return false;
        }

        angleAdd = point.HasValue ? 0f : angleAdd + ConeWidening;
        posTGT = point ?? (invert ? posTGT : Vector3.Zero);
        if (point is null)
            (MoveCode, IdleCode) = (MoveCodes.Stand, IdleCodes.None);
        return point.HasValue;
    }

    /// <summary>
    /// For an animal that is stuck or sees nowhere to go, as in a pond with high banks or on a beach: heads for the nearest of
    /// its own element in any direction, seen or not. Without this it would stand there until it starved, drowned or dried out.
    /// </summary>
    void FindWayOut()
    {
        float firstHeading = Dice.Range(0f, 360f);
        for (float range = 4f * boxscale.Z; main.t is { } land && range is > 0f and < WayOutRange; range *= 1.25f)
        {
            for (int i = 0; i < WayOutHeadings; i++)
            {
                var spot = land.OnGround(Node.Position + Bearing(0f, firstHeading + i * 360f / WayOutHeadings) * range);
                float depth = main.waterAlt - spot.Y;
                if (canWalk ? depth < 0f && land.SampleNormal(spot).Y > main.MaxSlope : depth > 3f * withersSize)
                {
                    MakeFor(canWalk ? spot : spot + Vector3.Up * (depth / 2f));
                    return;
                }
            }
        }

        // Far out at sea or in a corner of the world nothing of its own lies near: it makes for the middle of the land.
        if (main.t is { } terrain)
        {
            var inwards = (terrain.Origin + terrain.Data.Size / 2f - Node.Position).Flat;
            MakeFor(Node.Position + inwards.Normalized * MathF.Min(inwards.Length(), WayOutRange));
        }
    }

    void MakeFor(Vector3 point)
    {
        SetGoal(Behaviors.ToPath, null, point);
        (angleAdd, behaviorCount) = (0f, GoalSteps);
    }

    Vector3? PointInAir(float yaw)
    {
        // With no ground in reach posY holds minus the altitude.
        bool tooHigh = posY < -(lowAltitude ? LowFlightCeiling : FlightCeiling);
        float dive = isOnGround ? Dice.Range(-90f, 0f) : tooHigh ? Dice.Range(0f, 45f) : Dice.Range(-15f, 0f);
        var point = PointAlong(dive, yaw, 10f, 20f);
        if (behavior != Behaviors.ToRepose)
            return CanSee(point, waterBlocks: true) ? point : null;

        if (!FindFooting(point, LandingSearchDepth, out var landing))
            return point;
        return IsWet(landing) ? null : landing.Point;
    }

    Vector3? PointOnLand(float yaw)
    {
        var point = PointAlong(0f, yaw, 4f, 10f);
        if (!CanSee(point) || !FindFooting(point, 2f * withersSize, out var ground))
            return null;
        return IsWet(ground) && !canSwim ? null : ground.Point;
    }

    Vector3? PointInWater(float yaw, bool fleeing)
    {
        float dive = (isInWater, lowAltitude) switch
        {
            (true, true) when isOnGround => 0f,
            (true, false) when !isOnWater => Dice.Range(-60f, 60f),
            _ => Dice.Range(0f, 45f),
        };
        var point = fleeing ? PointAlong(dive, yaw, 10f, 20f) : PointAlong(dive, yaw, 4f, 15f);
        return (isInWater && point.Y > waterY) || !CanSee(point) ? null : point;
    }

    Vector3 PointAlong(float dive, float yaw, float nearest, float farthest) =>
        Node.Position + Bearing(dive, yaw) * (Dice.Range(nearest, farthest) * boxscale.Z);

    static Vector3 Bearing(float dive, float yaw) => Quaternion.Euler(dive, yaw, 0f) * Vector3.Forward;

    bool FindFooting(Vector3 point, float depth, out Hit footing) =>
        PhysicsWorld.Current.CastRay(point + Withers, Vector3.Down, out footing, withersSize + depth, Obstacles);

    /// <summary>A ray that starts below the surface passes through it, and finds the bed.</summary>
    bool IsWet(in Hit footing) => footing.Collider.Node.Layer == main.waterLayer || footing.Point.Y < main.waterAlt;

    /// <summary>Whether nothing but its own body stands between the animal and a point, both at the height of its withers.</summary>
    bool CanSee(Vector3 point, bool waterBlocks = false) => !PhysicsWorld.Current.CastSphere(
        Node.Position + Withers, 0f, point - Node.Position, out _, Vector3.Distance(Node.Position, point), Obstacles, waterBlocks, except: body);
}
