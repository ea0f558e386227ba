/*
 * Turns the animator's state into pushes, flags and sounds, once a step. OnStep first lowers the
 * momentary flags and lets the controls act, then RunningRow finds the open row and Perform
 * carries it out.
 */
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Game.Species;

// Carrying out a row of the state table.
public abstract partial class SpeciesCreature
{
    /// <summary>
    /// The state that rows was fetched for; the two change together, so the table is searched only
    /// when the state changes.
    /// </summary>
    AnimId lookedUp;
    StateRule[] rows = [];

    protected Gaits Gait => anm.GetInt(AnimParams.Move) switch
    {
        MoveCodes.Stand => Gaits.Still,
        MoveCodes.Walk => Gaits.Walk,
        MoveCodes.Run => Gaits.Run,
        MoveCodes.Jump => Gaits.Jump,
        MoveCodes.Back => Gaits.Back,
        MoveCodes.PivotRight => Gaits.Left,
        MoveCodes.PivotLeft => Gaits.Right,
        _ => Gaits.Other,
    };

    protected void Apply(params ReadOnlySpan<Push> pushes)
    {
        // Read after Control, which sets the dead to Stand, so a push meant for walking or running
        // no longer moves them.
        var gait = Gait;
        foreach (var push in pushes)
        {
            if (push.Acts(gait, OnAnm.NormalizedTime))
                Move(DirectionOf(push.Toward), push.Force, push.IsImpulse, push.AttackFactor);
        }
    }

    /// <summary>
    /// SmallBiped answers the leaping directions itself and passes the rest here.
    /// </summary>
    protected virtual Vector3 DirectionOf(Toward toward) => toward switch
    {
        Toward.Nowhere => Vector3.Zero,
        Toward.Forward => Node.Forward,
        Toward.Back => -Node.Forward,
        Toward.Right => Node.Right,
        Toward.Left => -Node.Right,
        Toward.Up => Vector3.Up,
        Toward.Down => Vector3.Down,
        Toward.Skyward => Node.Forward + Vector3.Up,
        Toward.Ahead => ahead,
        Toward.Astern => -ahead,
        Toward.HeadRight => head.Right,
        Toward.HeadLeft => -head.Right,
        Toward.HeadUp => head.Up,
        Toward.HeadDown => -head.Up,
        _ => throw new ArgumentOutOfRangeException(nameof(toward), toward, $"{GetType().Name} does not jump."),
    };

    /// <summary>Eases the roll towards the lean for a bend of the spine.</summary>
    protected void LeanInto(Lean lean, float spineDegrees) =>
        roll = Scalar.Clamp(Scalar.Lerp(roll, spineDegrees * lean.PerSpineDegree, lean.Rate ?? ang_T), -lean.Limit, lean.Limit);

    StateRule? RunningRow()
    {
        if (OnAnm.Id != lookedUp)
            (lookedUp, rows) = (OnAnm.Id, Rules.States[OwnState]);
        // Order matters: IdleJumpStart at 0.2 skips the lift row, open only after 0.4, and takes
        // the crouch row.
        return StateRule.FirstOpen(rows, OnAnm.NormalizedTime);
    }

    void Perform(StateRule row)
    {
        Set(row.Flags, true);
        if (row.Lean is { } lean)
            LeanInto(lean, spineX);
        Apply(row.Pushes);
        // The Die cue sets isDead, so a dying row falls silent from then on.
        if (row.Fate != Fate.Dying || !isDead)
            Play(row.Cues);
        // Runs after the cues, which claim their frame through lastframe: a grab on a frame
        // already sounded would be refused.
        row.Mechanism?.Invoke(this);
        if (row.Fate == Fate.Rising)
            isDead = false;
    }

    void Set(BodyFlags flags, bool value)
    {
        Put(ref onAttack, BodyFlags.Attack);
        Put(ref onTailAttack, BodyFlags.TailAttack);
        Put(ref onReset, BodyFlags.Reset);
        Put(ref isConstrained, BodyFlags.Constrained);
        Put(ref onJump, BodyFlags.Jump);
        Put(ref isOnLevitation, BodyFlags.Levitation);

        // A field whose flag is not in the mask keeps its value, so lowering the momentary flags
        // leaves onJump up until landing.
        void Put(ref bool field, BodyFlags flag) => field = (flags & flag) != 0 ? value : field;
    }
}
