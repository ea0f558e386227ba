using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Creatures.Creature;

namespace Verdanholm.Content.Motion.Rigging;

/// <summary>
/// Rides the skeleton at the height of its lowest foothold. The rules' foot placement can only shorten a leg, and their
/// height hold is a soft spring, so without this the downhill feet of a wide animal would hang in the air.
/// </summary>
/// <param name="creature">Whose footholds to follow.</param>
/// <param name="skeleton">The node to raise and lower.</param>
/// <param name="kind">How the rules place its feet.</param>
sealed class Suspension(Creature creature, Node skeleton, IkType kind) : Component
{
    /// <summary>In withers heights. A foot over a ledge must not pull the body down after it.</summary>
    const float Travel = 0.22f;

    const float SettlePerSecond = 16f;

    bool IsStanding => creature is { isOnGround: true, isInWater: false, isDead: false, onJump: false };

    protected override void OnFrame()
    {
        if (!creature.isVisible)
            return;

        if (kind == IkType.Convex)
            HugSlope();

        float reach = creature.withersSize * Travel;
        float wanted = IsStanding ? Scalar.Clamp(LowestFoothold() - creature.crouch, -reach, reach) / creature.size : 0f;
        var place = skeleton.LocalPosition;
        skeleton.LocalPosition = place with { Y = Scalar.Lerp(place.Y, wanted, SettlePerSecond * Time.Delta) };
    }

    /// <summary>A sprawler is too wide and too low to make up a side slope with its legs.</summary>
    void HugSlope()
    {
        const float steepest = 20f;
        var up = Node.ToLocalDirection(creature.normal);
        float roll = IsStanding && up.Y > 0f ? Scalar.Clamp(-MathF.Atan2(up.X, up.Y) * Angles.ToDegrees, -steepest, steepest) : 0f;
        skeleton.LocalRotation = Quaternion.Blend(skeleton.LocalRotation, Quaternion.Euler(0f, 0f, roll), SettlePerSecond / 2f * Time.Delta);
    }

    float LowestFoothold()
    {
        float hind = MathF.Min(HeightOf(creature.BR_HIT), HeightOf(creature.BL_HIT));
        return kind is IkType.Quad or IkType.Convex ? MathF.Min(hind, MathF.Min(HeightOf(creature.FR_HIT), HeightOf(creature.FL_HIT))) : hind;
    }

    float HeightOf(Vector3 ground) => Vector3.Dot(ground - Node.Position, skeleton.Up);
}
