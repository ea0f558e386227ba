namespace Verdanholm.Game.Creatures;

// A creature moves by forces alone. They grow with the drag that brakes them, so drag sets how brisk it is and not how fast.
public partial class Creature
{
    const float StandardDrag = 4f;
    const float PaddlingShare = 1f / 4f;
    const float MidAirShare = 1f / 8f;
    const float ExhaustedDip = 0.1f;
    const float ExhaustedGravityFactor = 4f;
    const float Buoyancy = 3.5f;
    const float SlopePush = 64f;
    const float FlyerSlopePush = 256f;
    const float GravityRising = 20f;
    const float GravityFalling = 50f;

    /// <summary>The share of the way to its heading that the body turns in a step.</summary>
    public float ang_T = 0.025f;

    public float moveSpeed = 1f;

    /// <summary>The factor that size, animation speed and the turn still to make put on every push.</summary>
    public float speed;

    public bool onMaxSlope;

    bool IsSinking => isInWater && !hasStamina && !semiAquatic && !useAI;

    float Traction =>
        canSwim || isOnGround ? body.Drag / StandardDrag
        : isInWater || isOnWater ? PaddlingShare
        : canFly || onJump ? body.Drag / StandardDrag
        : MidAirShare;

    /// <summary>Sets the body down facing a heading, with no turn left to make.</summary>
    public void Face(float heading)
    {
        Heading = heading;
        Node.Rotation = normAng = Quaternion.Euler(0f, heading, 0f);
    }

    /// <summary>Turns the body towards its heading and onto the slope, and pushes it: with a kick for a jump, else steadily.</summary>
    public void Move(Vector3 dir, float force, bool jump, float attackforce)
    {
        bool attacking = canAttack && anm.GetBool(AnimParams.Attack);
        Node.Rotation = Quaternion.Blend(Node.Rotation, normAng, attacking || canFly ? 2f * ang_T : ang_T);

        if (attacking && !isInWater)
            force *= attackforce;
        if (IsSinking)
            dir.Y -= ExhaustedDip;
        if (dir.LengthSquared() < 1e-10f)
            return;

        var push = dir * (force * Traction * speed * moveSpeed);
        if (jump)
            body.AddVelocity(push);
        else
            body.AddAcceleration(push);
    }

    /// <summary>Holds the body on the ground or afloat, and slides it off slopes that are too steep.</summary>
    public void ApplyYPos()
    {
        onMaxSlope = isOnGround && MathF.Max(MathF.Abs(normal.X), MathF.Abs(normal.Z)) > main.MaxSlope;
        if (onMaxSlope)
        {
            body.AddAcceleration(normal with { Y = -normal.Y } * (canFly ? FlyerSlopePush : SlopePush));
            behaviorCount = 0f;
        }

        var lift = Vector3.Up * Scalar.Clamp(posY - Node.Position.Y, -size, size);
        if (isInWater && hasStamina && (canSwim || semiAquatic))
            body.AddAcceleration(lift * Buoyancy);
        else if (!isInWater || hasStamina || useAI)
            body.AddVelocity(lift);
    }

    public void ApplyGravity(float multiplier)
    {
        float pull = (body.Velocity.Y > 0f ? GravityRising : GravityFalling) * body.Drag;
        if (IsSinking && !canFly)
            pull *= ExhaustedGravityFactor;
        body.AddAcceleration(Vector3.Down * (size * pull * multiplier));
    }
}
