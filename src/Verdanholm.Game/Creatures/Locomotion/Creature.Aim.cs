namespace Verdanholm.Game.Creatures;

// The posture on top of the animation, in degrees. It is only worked out here: each species turns its own bones by it.
public partial class Creature
{
    /// <summary>Facing this far from its heading, or more, a creature is at its slowest.</summary>
    const float SlowestTurn = 135f;
    const float SlowestPace = 0.8f;
    const float SwerveGoal = 135f;
    const float WidestSwerve = 90f;

    /// <summary>Relaxing goes at this share of the rate of aiming.</summary>
    const float RelaxShare = 0.1f;

    /// <summary>How much faster the head straightens for a blow.</summary>
    const float StrikeUrgency = 4f;

    public float crouch_Max;
    public float yaw_Max;
    public float pitch_Max;

    public float crouch;
    public float spineX, spineY;
    public float headX, headY;
    public float pitch, roll;

    /// <summary>The about-face of the swimmers that travel backwards.</summary>
    public float reverse;

    /// <summary>The yaw and pitch of the current idle glance.</summary>
    public int rndX, rndY;

    /// <summary>The mouth point.</summary>
    public Vector3 headPos;

    /// <summary>What the head looks at; zero for nothing.</summary>
    public Vector3 lookTGT;

    bool IsFighting => IsHunting || behavior is Behaviors.Battle or Behaviors.Contest;

    /// <summary>Closes a step: sets the pace, eases the legs, and bends spine and head.</summary>
    /// <param name="ikType">The build of body.</param>
    /// <param name="maxX">How far the spine bends sideways.</param>
    /// <param name="maxY">How far it bends up and down.</param>
    /// <param name="CanMoveHead">Whether the head looks about, or only follows the spine.</param>
    /// <param name="t">The rate, in degrees per step.</param>
    public virtual void RotateBone(IkType ikType, float maxX, float maxY, bool CanMoveHead, float t)
    {
        if (animSpeed == 0f)
            return;

        var facing = Node.EulerAngles;
        float offHeading = Angles.Delta(Heading, facing.Y);
        if (!onAttack && !onJump)
            speed = Scalar.Lerp(1f, SlowestPace, MathF.Abs(offHeading) / SlowestTurn) * size * anm.Speed;

        if (ikType != IkType.None && main.useIK)
            EaseJoints(ikType);
        Flinch();
        if (onReset)
        {
            Relax(t * RelaxShare);
            return;
        }

        Swerve(t);
        ChooseLookTarget();
        float bendIntoTurn = offHeading / 360f * maxX;
        if (CanMoveHead)
        {
            CarrySpine(bendIntoTurn, t);
            AimHead(facing, t);
        }
        else
        {
            FlowWithSpine(bendIntoTurn, maxY, t);
        }
    }

    void Flinch()
    {
        if (lastHit == 0f)
            return;

        if (!isDead && canWalk)
            crouch = crouch_Max * size * 0.5f;
        lastHit--;
    }

    void Relax(float rate)
    {
        pitch = Scalar.Lerp(pitch, 0f, rate);
        roll = Scalar.Lerp(roll, 0f, rate);
        crouch = Scalar.Lerp(crouch, 0f, rate);
        spineX = Angles.Lerp(spineX, 0f, rate);
        spineY = Angles.Lerp(spineY, 0f, rate);
        EaseHead(0f, 0f, rate);
    }

    void Swerve(float t)
    {
        if (avoidDelta == 0f)
        {
            avoidAdd = Angles.MoveTowards(avoidAdd, 0f, t);
            return;
        }

        if (MathF.Abs(avoidAdd) > WidestSwerve)
            avoidDelta = 0f;
        avoidAdd = Angles.MoveTowards(avoidAdd, avoidDelta > 0f ? SwerveGoal : -SwerveGoal, t);
    }

    void ChooseLookTarget()
    {
        if (objTGT.Exists() && IsFighting)
            lookTGT = objTGT.Position;
        else if (objTGT.Exists() && herbivorous && behavior == Behaviors.Food)
            lookTGT = posTGT;
        else if (loop == 0)
            lookTGT = Vector3.Zero;
    }

    void CarrySpine(float bendIntoTurn, float t)
    {
        float relax = t * RelaxShare;
        int move = MoveCode;
        spineX = onTailAttack || move == MoveCodes.Stand ? Angles.MoveTowards(spineX, 0f, relax) : Angles.MoveTowards(spineX, bendIntoTurn, t);
        spineY = Angles.Lerp(spineY, 0f, relax);
        crouch = Scalar.Lerp(crouch, 0f, relax);

        bool leaning = isOnGround && (canFly || canSwim || move == MoveCodes.Run);
        if (!leaning)
            roll = Angles.Lerp(roll, 0f, ang_T);
    }

    void AimHead(Vector3 facing, float t)
    {
        if (onHeadMove)
            return;

        if (lookTGT == Vector3.Zero || Vector3.Distance(lookTGT, Node.Position) <= boxscale.Z)
        {
            Glance(facing.Y, t * RelaxShare);
            return;
        }

        var point = objTGT.OrNull()?.Get<Creature>()?.body.WorldCentreOfMass ?? lookTGT;
        var sight = Quaternion.Look(point - headPos).EulerAngles;
        headX = Angles.MoveTowards(headX, Scalar.DivideOrZero(yaw_Max * Angles.Delta(sight.Y, facing.Y), 180f - yaw_Max), t);
        headY = Angles.MoveTowards(headY, Scalar.DivideOrZero(pitch_Max * Angles.Delta(sight.X, facing.X), 90f - pitch_Max), t);
    }

    void Glance(float yaw, float rate)
    {
        // A blow goes straight ahead: a head that was gazing off to one side would carry it past its mark.
        // Headings are compared the short way round, since −90 and 270 are the same way.
        if (onAttack || Angles.Delta(MathF.Round(Heading), MathF.Round(yaw)) != 0f)
        {
            EaseHead(spineX, 0f, onAttack ? rate * StrikeUrgency : rate);
            return;
        }

        if (loop == 0 && HasReached(headX, rndX) && HasReached(headY, rndY))
            (rndX, rndY) = (DrawGlance(yaw_Max), DrawGlance(pitch_Max));
        EaseHead(rndX, rndY, rate);

        static bool HasReached(float angle, int goal) => Scalar.RoundToInt(angle * 100f) == goal * 100;
    }

    int DrawGlance(float range) => Dice.Range(-(int)range / 2, (int)range / 2);

    void FlowWithSpine(float bendIntoTurn, float maxY, float t)
    {
        float relax = t * RelaxShare;
        spineX = Angles.Lerp(spineX, bendIntoTurn, ang_T);
        if (isOnGround && !isInWater)
        {
            spineY = Angles.Lerp(spineY, 0f, relax);
            pitch = Scalar.Lerp(pitch, 0f, relax);
            roll = Angles.Lerp(roll, 0f, relax);
        }
        else
        {
            if (!canFly || MoveCode == MoveCodes.Run)
                spineY = Angles.Lerp(spineY, Angles.Delta(90f * anm.GetFloat(AnimParams.Pitch), pitch) / 180f * maxY, ang_T);
            roll = Angles.Lerp(roll, -spineX, relax);
        }

        EaseHead(spineX, spineY, t);
    }

    void EaseHead(float toX, float toY, float rate) => (headX, headY) = (Angles.Lerp(headX, toX, rate), Angles.Lerp(headY, toY, rate));
}
