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

    void AnmTurn(Vect type)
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

    void AnmStop()
    {
        Calm();
        (MoveCode, IdleCode) = (MoveCodes.Stand, IdleCodes.None);
    }

    Progress AnmRun()
    {
        Calm();
        SteerPitch(onGround: TakeOffPitch);
        (MoveCode, IdleCode) = (MoveCodes.Run, rndMove == 99 ? CallCode : IdleCodes.None);
        AnmTurn(Vect.forward);
        return Progress.Going;
    }

    Progress AnmWalk()
    {
        Calm();
        SteerPitch(onGround: LandingPitch);
        if (rndMove >= (canFly ? 96 : 99))
            AnmIdles();
        else
            (MoveCode, IdleCode) = (MoveCodes.Walk, rndMove >= 97 ? CallCode : IdleCodes.None);
        AnmTurn(Vect.forward);
        return Progress.Going;
    }

    void AnmIdles()
    {
        Calm();
        MoveCode = MoveCodes.Stand;
        IdleCode = idleCodes[rndIdle];
    }

    Progress AnmSleep()
    {
        if (!ComeToRest())
            return Progress.Going;

        Shift(ref stamina, SleepRecovery);
        if (!OnAnm.Is(sitIdleState ??= StateNamed("SitIdle")))
            IdleCode = idleCodes.Sleep;
        else if (herbivorous)
            IdleCode = rndMove >= 96 ? idleCodes.Sleep : rndMove >= 91 ? CallCode : IdleCodes.None;
        return Progress.Going;
    }

    Progress AnmDrink()
    {
        if (ComeToRest())
        {
            IdleCode = idleCodes.Drink;
            Shift(ref water, statSpeed);
        }

        return Progress.Going;
    }

    Progress AnmEat()
    {
        if (canSwim)
        {
            Node.Position += (posTGT - Jaw.Children[0].Position) * 0.01f;
            SetPitch(TargetPitch);
        }

        if (ComeToRest())
            Nibble();
        if (!IsMealOverhead)
            AnmTurn(Vect.zero);
        return Progress.Going;
    }

    void Nibble()
    {
        if (MathF.Abs(delta) >= EatingCone && !IsMealOverhead)
        {
            IdleCode = IdleCodes.None;
            return;
        }

        if (IdleCode == idleCodes.Eat)
        {
            Shift(ref food, statSpeed);
            water += water < WaterFromFoodBelow ? WaterFromGrazing : 0f;
        }

        if (rndMove > 25)
            IdleCode = rndMove > 50 ? idleCodes.Eat : IdleCodes.None;
        else
            AnmIdles();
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
