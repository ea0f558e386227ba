using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Creatures;

// Feeling for the ground under the body and the feet. Reaches are in withers heights.
public partial class Creature
{
    const float FootReach = 2f;
    const float FlyerReach = 4f;

    /// <summary>Where a biped looks for a step up: a little ahead, a little above its soles.</summary>
    const float StepLookAhead = 2f;
    const float StepHeight = 1f;

    /// <summary>Feet that span anything steeper are over an edge, not on a slope.</summary>
    const float LeastUprightNormal = 0.5f;

    // The ground under each foot: front or back, right or left.
    public Vector3 FR_HIT, FL_HIT, BR_HIT, BL_HIT;
    public Vector3 FR_Norm = Vector3.Up, FL_Norm = Vector3.Up, BR_Norm = Vector3.Up, BL_Norm = Vector3.Up;

    /// <summary>A height far enough below the body to mean that nothing was found.</summary>
    float NoGround => -Node.Position.Y;

    void ProbeFeet(IkType ikType, Limbs limbs)
    {
        switch (ikType)
        {
            case IkType.SmBiped or IkType.LgBiped: ProbeBiped(limbs); break;
            case IkType.Flying: ProbeFlyer(limbs); break;
            default: ProbeQuadruped(ikType, limbs); break;
        }
    }

    void ProbeBiped(Limbs limbs)
    {
        if (main.useRaycast)
            ProbeBody(Node.Position + Node.Forward * StepLookAhead + Vector3.Up * StepHeight, FootReach);
        ProbeHindFeet(limbs, FootReach);

        // It steps up onto the higher foot only where the ground ahead is higher still.
        float higher = MathF.Max(BR_HIT.Y, BL_HIT.Y);
        posY = posY > higher ? higher : MathF.Min(BR_HIT.Y, BL_HIT.Y);
        normal = (BR_Norm + BL_Norm + normal) / 3f;
    }

    void ProbeFlyer(Limbs limbs)
    {
        if (ProbeUnderBody(FlyerReach))
            ProbeFourFeet(limbs, FlyerReach, normalOnMiss: normal);
    }

    void ProbeQuadruped(IkType ikType, Limbs limbs)
    {
        ProbeFourFeet(limbs, FootReach);
        normal = Vector3.Cross(FR_HIT - BL_HIT, BR_HIT - FL_HIT).Normalized;

        bool quad = ikType == IkType.Quad;
        var heights = new Vector4(HeightAtRoot(FR_HIT), HeightAtRoot(FL_HIT), HeightAtRoot(BR_HIT), HeightAtRoot(BL_HIT));
        posY = isConstrained || (quad && !main.useIK)
            ? MathF.Min(MathF.Min(heights.X, heights.Y), MathF.Min(heights.Z, heights.W))
            : (Vector4.Sum(heights) - (quad ? size : 0f)) / 4f;
    }

    /// <summary>
    /// A foot's ground, followed along the slope to the root. The feet gather ahead of it and behind it in turn,
    /// so their plain heights would bounce an animal that runs up a hill and bury one that lies on it.
    /// </summary>
    float HeightAtRoot(Vector3 ground) =>
        normal.Y < LeastUprightNormal ? ground.Y : ground.Y + Vector3.Dot(normal.Flat, ground - Node.Position) / normal.Y;

    void ProbeFourFeet(Limbs limbs, float reach, Vector3? normalOnMiss = null)
    {
        ProbeFoot(limbs.RightArm, ref FR_HIT, ref FR_Norm, reach, normalOnMiss);
        ProbeFoot(limbs.LeftArm, ref FL_HIT, ref FL_Norm, reach, normalOnMiss);
        ProbeHindFeet(limbs, reach, normalOnMiss);
    }

    void ProbeHindFeet(Limbs limbs, float reach, Vector3? normalOnMiss = null)
    {
        ProbeFoot(limbs.RightLeg, ref BR_HIT, ref BR_Norm, reach, normalOnMiss);
        ProbeFoot(limbs.LeftLeg, ref BL_HIT, ref BL_Norm, reach, normalOnMiss);
    }

    void ProbeFoot(BoneChain? limb, ref Vector3 point, ref Vector3 facing, float reach, Vector3? normalOnMiss)
    {
        if (limb is not null && GroundBelow(limb.End.Position + Vector3.Up * withersSize, reach) is { } ground)
            (point, facing) = ground;
        else
            (point.Y, facing) = (NoGround, normalOnMiss ?? facing);
    }

    bool ProbeUnderBody(float reach) => ProbeBody(Node.Position + Vector3.Up * withersSize, reach);

    bool ProbeBody(Vector3 from, float reach)
    {
        if (GroundBelow(from, reach) is not { } ground)
            return false;

        (posY, normal) = (ground.Point.Y, ground.Normal);
        return true;
    }

    (Vector3 Point, Vector3 Normal)? GroundBelow(Vector3 from, float reach)
    {
        if (!main.useRaycast)
            return main.t is { } terrain ? (terrain.OnGround(from), terrain.SampleNormal(from)) : null;

        return PhysicsWorld.Current.CastRay(from, Vector3.Down, out var hit, reach * withersSize, Layers.Walkable, hitTriggers: false)
            ? (hit.Point, hit.Normal)
            : null;
    }
}
