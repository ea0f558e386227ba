using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Creatures.Creature;

namespace Verdanholm.Content.Motion.Rigging;

/// <summary>
/// Rides the skeleton at the height of its lowest foothold, and folds the other legs up to theirs. The rules' foot placement only
/// pushes back a foot that has sunk, so without this the downhill feet would hang in the air and the uphill ones plough the slope.
/// Add it ahead of the creature, whose own placement then has little left to do.
/// </summary>
/// <param name="creature">Whose footholds to follow.</param>
/// <param name="skeleton">The node to raise and lower.</param>
/// <param name="kind">How the rules place its feet.</param>
/// <param name="legs">Hind right, hind left, then fore right and fore left if it walks on them.</param>
sealed class Suspension(Creature creature, Node skeleton, IkType kind, BoneChain[] legs) : Component
{
    /// <summary>In withers heights. A foot over a ledge must not pull the body down after it.</summary>
    const float Travel = 0.22f;

    const float SettlePerSecond = 16f;

    readonly Strut[] struts = [.. legs.Select(leg => new Strut(leg))];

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

    protected override void OnPosed()
    {
        if (!creature.isVisible || kind == IkType.Convex)
            return;

        float floor = skeleton.LocalPosition.Y * creature.size;
        for (int leg = 0; leg < struts.Length; leg++)
            struts[leg].Raise(IsStanding ? FootholdOf(leg) - floor : 0f, skeleton.Up, SettlePerSecond * Time.Delta);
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
        float lowest = float.PositiveInfinity;
        for (int leg = 0; leg < struts.Length; leg++)
            lowest = MathF.Min(lowest, FootholdOf(leg));
        return lowest;
    }

    /// <summary>How far the ground under a foot lies above the creature's own level.</summary>
    float FootholdOf(int leg)
    {
        var ground = leg switch { 0 => creature.BR_HIT, 1 => creature.BL_HIT, 2 => creature.FR_HIT, _ => creature.FL_HIT };
        return Vector3.Dot(ground - Node.Position, skeleton.Up);
    }
}
