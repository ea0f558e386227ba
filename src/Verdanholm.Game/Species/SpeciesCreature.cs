using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Species;

/// <summary>
/// Runs a species' rules. The animator's state is the only state there is: each step the row for that state says which forces push
/// the body, which flags are up and what is heard, and each frame the species' bends are laid over the animation.
/// </summary>
public abstract partial class SpeciesCreature(SpeciesRules rules) : Creature
{
    protected const float GroundDrag = 4f;
    protected const float WaterDrag = 1f;

    /// <summary>Degrees of pitch at a full dive.</summary>
    protected const float FullPitch = 90f;

    /// <summary>The direction of travel as the last frame left it.</summary>
    Vector3 ahead;

    public SpeciesRules Rules { get; } = rules;

    /// <summary>The flags that last for one step only.</summary>
    protected virtual BodyFlags Momentary => BodyFlags.Attack | BodyFlags.TailAttack | BodyFlags.Reset | BodyFlags.Constrained;

    protected virtual bool CanMoveHead => Rules.Aim.CanMoveHead;

    /// <summary>The running state as the table names it.</summary>
    protected ReadOnlySpan<char> OwnState => Rules.OwnName(OnAnm.Name);

    protected override void OnStart()
    {
        base.OnStart();
        BindBones();

        // Until the first probe says otherwise, or a walker would start by treading water.
        anm.SetBool(AnimParams.OnGround, canWalk);
    }

    protected sealed override void OnStep()
    {
        StatusUpdate();
        if (!isActive || animSpeed == 0f)
        {
            body.Sleep();
            return;
        }

        if (Rules.Travel is { } travel)
            ahead = TravelBone.ToWorldDirection(travel.Ahead);

        Set(Momentary, false);
        BeginStep();
        Control();
        MeetMedium();
        BeforeState();
        if (RunningRow() is { } row)
            Perform(row);
        RotateBone(Rules.Body.AimIk, Rules.Aim.MaxX, Rules.Aim.MaxY, CanMoveHead, Rules.Aim.Rate);
        EndStep();
    }

    protected virtual void BeginStep() { }

    /// <summary>When the player or the AI has had its say. Not for the dead.</summary>
    protected virtual void AfterControl() { }

    /// <summary>Sets the drag, and holds the body up or lets it fall.</summary>
    protected abstract void MeetMedium();

    protected virtual void BeforeState() { }

    protected virtual void EndStep() { }

    protected void SetDrag(float drag) => body.Drag = body.AngularDrag = drag;

    /// <summary>Eases the body towards the climb or dive that is asked for.</summary>
    protected void SteerPitch(float degreesAtFullDive) =>
        pitch = Scalar.Lerp(pitch, anm.GetFloat(AnimParams.Pitch) * degreesAtFullDive, ang_T);

    void Control()
    {
        if (health == 0f)
        {
            if (Rules.StopsAttackWhenDead)
                anm.SetBool(AnimParams.Attack, false);
            anm.SetInt(AnimParams.Move, MoveCodes.Stand);
            anm.SetInt(AnimParams.Idle, IdleCodes.Dead);
            return;
        }

        if (useAI)
            AICore(Rules.Idles);
        else
            GetUserInputs(Rules.Idles);

        // Water dwellers have no code for it, and would drink without stirring.
        if (Rules.Idles.Drink == IdleCodes.None)
            anm.SetBool(SpeciesParams.Drinking, behavior == Behaviors.Water);
        AfterControl();
    }
}
