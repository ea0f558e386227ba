using Verdanholm.Engine.Input;

namespace Verdanholm.Game.Creatures;

// The player's keys and sticks, turned into the same animator parameters that the AI sets.
public partial class Creature
{
    /// <summary>With no more than this a creature cannot run, attack or stay afloat.</summary>
    const float ExhaustedAt = 5f;

    /// <summary>Degrees of heading for a full push of the look stick.</summary>
    const float SteeringLock = 22.5f;

    const float HeadLookRate = 0.5f;

    public bool hasStamina;
    public bool onCrouch;

    /// <summary>The player is moving the head by hand.</summary>
    public bool onHeadMove;

    bool MovesInThreeDimensions => canFly || canSwim;

    /// <summary>The look stick steers the body, and the camera has no say.</summary>
    bool IsSteered => Input.IsHeld(Controls.Steer);

    int Gait => hasStamina && !onMaxSlope && Input.IsHeld(Controls.Run) ? MoveCodes.Run : MoveCodes.Walk;

    /// <summary>One step of player control.</summary>
    public void GetUserInputs(in IdleCodes codes)
    {
        CalmDown();
        if (!main.IsSteering(this))
        {
            StandStill();
            return;
        }

        hasStamina = stamina > ExhaustedAt;
        if (canAttack)
            ReadAttack();
        ReadCrouch();
        if (MovesInThreeDimensions)
            ReadClimb();

        float cameraYaw = main.Node.EulerAngles.Y;
        MoveCode = canJump && !onJump && Input.IsHeld(Controls.Jump) ? MoveCodes.Jump
            : IsSteered ? ReadSteeredMove()
            : ReadMove(cameraYaw);
        if (canInvertBody && Input.WasPressed(Controls.Invert))
            onInvert = !onInvert;

        ReadAction(codes);
        ReadHeadLook();
        delta = Angles.Delta(cameraYaw, Heading);
        if (IsAsleep)
        {
            behavior = Behaviors.Repose;
            Shift(ref stamina, statSpeed);
        }
    }

    void CalmDown()
    {
        if (behavior == Behaviors.Repose && MoveCode != MoveCodes.Stand)
            behavior = Behaviors.Player;
        else if (behaviorCount > 0f)
            behaviorCount--;
        else
            (objTGT, behavior, behaviorCount) = (null, Behaviors.Player, 0f);
    }

    void StandStill()
    {
        MoveCode = MoveCodes.Stand;
        anm.SetInt(AnimParams.Idle, IdleCodes.None);
        if (canAttack)
            anm.SetBool(AnimParams.Attack, false);
        if (MovesInThreeDimensions)
            anm.SetFloat(AnimParams.Pitch, 0f);
    }

    void ReadAttack()
    {
        bool attacking = hasStamina && Input.IsHeld(Controls.Attack);
        anm.SetBool(AnimParams.Attack, attacking);
        if (attacking)
            (behavior, behaviorCount) = (Behaviors.Hunt, FightSteps);
    }

    void ReadCrouch()
    {
        onCrouch = main.useIK && Input.IsHeld(Controls.Crouch);
        if (onCrouch)
            crouch = crouch_Max * size;
    }

    void ReadClimb()
    {
        float look = Input.Read(Axis.MouseY);
        if (IsSteered)
            SteerByLook();

        if (IsSteered && look != 0f && MoveCode == MoveCodes.Jump)
            anm.SetFloat(AnimParams.Pitch, Scalar.Clamp(look, -1f, 1f));
        else if (Input.IsHeld(Controls.Crouch))
            anm.SetFloat(AnimParams.Pitch, 1f);
        else if (Input.IsHeld(Controls.Jump))
            anm.SetFloat(AnimParams.Pitch, -1f);
        else if (!IsSteered)
            anm.SetFloat(AnimParams.Pitch, 0f);
    }

    int ReadMove(float cameraYaw)
    {
        var stick = new Vector3(Input.Read(Axis.Horizontal), 0f, Input.Read(Axis.Vertical));
        if (stick == Vector3.Zero)
            return canSwim && !isOnGround && anm.GetFloat(AnimParams.Pitch) != 0f ? Gait : MoveCodes.Stand;

        Heading = cameraYaw + MathF.Atan2(stick.X, stick.Z) * Angles.ToDegrees;

        // On the wing the codes swap: the run code glides, and the walk code is hard flapping.
        bool onTheWing = canFly && !canSwim && !isOnGround;
        return !onTheWing ? Gait : Gait == MoveCodes.Run ? MoveCodes.Walk : MoveCodes.Run;
    }

    int ReadSteeredMove()
    {
        float sideways = Input.Read(Axis.Horizontal);
        float ahead = Input.Read(Axis.Vertical);
        SteerByLook();
        if (ahead > 0f && (canSwim || (canFly && !isOnGround)))
            return MoveCodes.Jump;
        if (ahead > 0f)
            return Gait;
        if (ahead < 0f)
            return MoveCodes.Back;
        if (sideways != 0f)
            return sideways > 0f ? MoveCodes.PivotLeft : MoveCodes.PivotRight;
        return MovesInThreeDimensions && !isOnGround ? MoveCodes.Stand : MathF.Sign(Input.Read(Axis.MouseX)) * MoveCodes.PivotRight;
    }

    // A flick of the mouse has no upper limit: past half a turn the body would come round the other way.
    void SteerByLook() => Heading = Yaw + Scalar.Clamp(Input.Read(Axis.MouseX) * SteeringLock, -SlowestTurn, SlowestTurn);

    void ReadHeadLook()
    {
        onHeadMove = Input.IsHeld(Controls.MoveHead);
        if (!onHeadMove)
            return;

        headX = Scalar.Lerp(headX, Scalar.Clamp(headX - Input.Read(Axis.MouseX), -yaw_Max, yaw_Max), HeadLookRate);
        headY = Scalar.Lerp(headY, Scalar.Clamp(headY + Input.Read(Axis.MouseY), -pitch_Max, pitch_Max), HeadLookRate);
    }
}
