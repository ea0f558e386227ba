using Verdanholm.Engine.Physics;

namespace Verdanholm.Game.Creatures;

// What the ground probe's findings mean: standing, wading, swimming or falling, and the height and tilt to hold.
public partial class Creature
{
    /// <summary>Water counts as shallow until it stands this far above the centre of mass.</summary>
    const float SurfaceMargin = 2f;

    const float MostPitchOnSlope = 45f;
    const float MostRollOnSlope = 10f;
    const float CorpseSeparationSpeed = 0.25f;
    const float LivingSeparationSpeed = 5f;

    public bool isOnGround;

    /// <summary>Wading, or at the surface.</summary>
    public bool isOnWater;

    /// <summary>The centre of mass is under water.</summary>
    public bool isInWater;

    /// <summary>The height to hold the body at.</summary>
    public float posY;

    public float waterY;
    public Vector3 normal;

    /// <summary>The heading and the slope's tilt together: what <see cref="Move"/> turns the body towards.</summary>
    public Quaternion normAng = Quaternion.Identity;

    /// <summary>Each frame after animation: finds ground and water, then puts the feet down.</summary>
    /// <param name="ikType">The build of body.</param>
    /// <param name="limbs">Null for a body without feet.</param>
    /// <param name="FeetOffset">Added to the length of a quadruped's feet.</param>
    public void GetGroundPos(IkType ikType, Limbs? limbs, float FeetOffset = 0f)
    {
        if (ikType == IkType.None)
            limbs = null;

        posY = NoGround;
        if (limbs is not null && isOnGround && !isDead && !isInWater)
            ProbeFeet(ikType, limbs);
        else
            ProbeUnderBody(reach: 1.5f);

        FindMedium();
        LockBody();
        if (isOnGround && !isInWater)
            LieOnSlope(onAllFours: limbs?.RightArm is not null);
        else
            Level();

        if (limbs is not null && isVisible && main.useIK)
            PlaceFeet(ikType, limbs, FeetOffset);
    }

    void FindMedium()
    {
        float soles = Node.Position.Y;
        float middle = body.WorldCentreOfMass.Y;
        waterY = main.waterAlt - crouch;
        isOnGround = soles - size <= posY;
        isOnWater = soles < waterY && middle + SurfaceMargin > waterY;
        isInWater = middle < waterY;
    }

    void LockBody()
    {
        if (isDead)
        {
            (body.MaxDepenetrationSpeed, body.Locks) = (CorpseSeparationSpeed, Locks.None);
        }
        else if (isConstrained)
        {
            (body.MaxDepenetrationSpeed, body.Locks) = (0f, Locks.PositionX | Locks.PositionZ | Locks.Rotation);
            crouch = 0f;
        }
        else
        {
            (body.MaxDepenetrationSpeed, body.Locks) = (LivingSeparationSpeed, lastHit == 0f ? Locks.RotationZ : Locks.None);
        }
    }

    void Level()
    {
        normAng = Quaternion.Euler(0f, Heading, 0f);
        posY = isOnWater || isInWater ? waterY - body.CentreOfMass.Y : NoGround;
    }

    void LieOnSlope(bool onAllFours)
    {
        // Across a slope two legs make up the difference by folding, but a wide stance has to lean with it.
        var tilt = Quaternion.Look(Vector3.Cross(Node.Right, normal), onAllFours ? normal : Vector3.Up).EulerAngles;
        normAng = canFly
            ? Quaternion.Euler(tilt.X, Heading, tilt.Z)
            : Quaternion.Euler(Within(tilt.X, MostPitchOnSlope), Heading, Within(tilt.Z, MostRollOnSlope));
        posY -= crouch;

        static float Within(float angle, float limit) => Scalar.Clamp(Angles.Delta(0f, angle), -limit, limit);
    }
}
