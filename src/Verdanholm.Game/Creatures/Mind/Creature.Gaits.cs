using Verdanholm.Engine.Animation;

namespace Verdanholm.Game.Creatures;

// The mind moves nothing itself. Like the player it only sets the animator's parameters, through these steps.
// The whim rndMove (0 to 99) holds for a whole stat tick, so each variation lasts about two seconds.
public partial class Creature
{
    /// <summary>The "Idle" code with which every species calls out, standing or on the move.</summary>
    const int CallCode = 1;

    const float TakeOffPitch = -0.75f;
    const float LandingPitch = 0.25f;
    const float SleepRecovery = 0.01f;

    /// <summary>Food must lie within this many degrees of straight ahead.</summary>
    const float EatingCone = 15f;

    const float SteepPitch = 0.7f;

    const float WaterFromGrazing = 0.1f;

    AnimId? sitIdleState;

    /// <summary>Straight above or below a swimmer no heading is ahead, and turning towards it would go on until it starved.</summary>
    bool IsMealOverhead => canSwim && MathF.Abs(TargetPitch) > SteepPitch;

    int IdleCode
    {
        get => anm.GetInt(AnimParams.Idle);
        set => anm.SetInt(AnimParams.Idle, value);
    }

    float TargetYaw => Angles.Heading(angTGT * Vector3.Forward);

    /// <summary>From 1 for a target straight below to −1 for one straight above.</summary>
    float TargetPitch => (90f - Vector3.Angle(Vector3.Up, (body.WorldCentreOfMass - posTGT).Normalized)) / 90f;

    bool IsAloft => canFly && !isOnGround;

    public void AnmTurn(Vect type)
    {
        if (type == Vect.zero)
            TurnOnTheSpot();

        float side = delta > 0f ? 1f : -1f;
        Heading = TargetYaw + type switch
        {
            Vect.forward => avoidAdd,
            Vect.strafe => side * 90f,
            Vect.backward => side * 180f,
            _ => 0f,
        };
    }

    void TurnOnTheSpot()
    {
        bool underItsNose = (canSwim && distTGT < 0.9f * actionDist) || (canWalk && distTGT < 0.4f * actionDist);
        if (underItsNose || MathF.Abs(delta) > 135f)
            MoveCode = MoveCodes.Back;
        else if (MathF.Abs(delta) > 45f)
            MoveCode = delta > 0f ? MoveCodes.PivotRight : MoveCodes.PivotLeft;
    }

    public void AnmStop()
    {
        Calm();
        (MoveCode, IdleCode) = (MoveCodes.Stand, IdleCodes.None);
    }

    public void AnmRun(int rndMove)
    {
        Calm();
        SteerPitch(onGround: TakeOffPitch);
        (MoveCode, IdleCode) = (MoveCodes.Run, rndMove == 99 ? CallCode : IdleCodes.None);
        AnmTurn(Vect.forward);
    }

    public void AnmWalk(int rndMove, int rndIdle, in IdleCodes idles)
    {
        Calm();
        SteerPitch(onGround: LandingPitch);
        if (rndMove >= (canFly ? 96 : 99))
            AnmIdles(rndIdle, idles);
        else
            (MoveCode, IdleCode) = (MoveCodes.Walk, rndMove >= 97 ? CallCode : IdleCodes.None);
        AnmTurn(Vect.forward);
    }

    public void AnmIdles(int rndIdle, in IdleCodes idles)
    {
        Calm();
        MoveCode = MoveCodes.Stand;
        if (rndIdle is >= 0 and <= IdleCodes.MostIdles)
            IdleCode = idles[rndIdle];
    }

    public void AnmSleep(int sleep)
    {
        if (!ComeToRest())
            return;

        Shift(ref stamina, SleepRecovery);
        if (!OnAnm.Is(sitIdleState ??= StateNamed("SitIdle")))
            IdleCode = sleep;
        else if (herbivorous)
            IdleCode = rndMove >= 96 ? sleep : rndMove >= 91 ? CallCode : IdleCodes.None;
    }

    public void AnmDrink(int drink)
    {
        if (!ComeToRest())
            return;

        IdleCode = drink;
        Shift(ref water, statSpeed);
    }

    public void AnmEat(int rndMove, int eat, int rndIdle, in IdleCodes idles)
    {
        if (canSwim)
        {
            Node.Position += (posTGT - Jaw.Children[0].Position) * SwimmerPull;
            SetPitch(TargetPitch);
        }

        if (ComeToRest())
            Nibble(rndMove, eat, rndIdle, idles);
        if (!IsMealOverhead)
            AnmTurn(Vect.zero);
    }

    void Nibble(int rndMove, int eat, int rndIdle, in IdleCodes idles)
    {
        if (MathF.Abs(delta) >= EatingCone && !IsMealOverhead)
        {
            IdleCode = IdleCodes.None;
            return;
        }

        if (IdleCode == eat)
        {
            Shift(ref food, statSpeed);
            water += water < WaterFromFoodBelow ? WaterFromGrazing : 0f;
        }

        if (rndMove > 25)
            IdleCode = rndMove > 50 ? eat : IdleCodes.None;
        else
            AnmIdles(rndIdle, idles);
    }

    /// <summary>Stands still. False for a flyer that has yet to come down.</summary>
    bool ComeToRest()
    {
        Calm();
        MoveCode = MoveCodes.Stand;
        if (IsAloft)
            SetPitch(LandingPitch);
        return !IsAloft;
    }

    void SteerPitch(float onGround)
    {
        if (canFly || canSwim)
            SetPitch(canFly && isOnGround ? onGround : TargetPitch);
    }

    void SetPitch(float value) => anm.SetFloat(AnimParams.Pitch, value);

    void Calm()
    {
        if (canAttack)
            anm.SetBool(AnimParams.Attack, false);
    }
}
