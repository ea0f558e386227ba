using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>The small, quick two-legged animals, all of which jump.</summary>
public abstract class SmallBiped(SpeciesRules rules) : Walker(rules)
{
    protected static readonly Lean Swerve = new(PerSpineDegree: 15f, Rate: 0.1f, Limit: 30f);
    protected static readonly string[] StandingBites = ["IdleAtk1", "IdleAtk2"];

    // The animal crouches until here, and is thrown upwards from then on.
    const float LiftOff = 0.4f;

    const float LongestJumpSeconds = 1.2f;
    const float ScrambleForce = 200f;
    const float Upright = 0.7f;
    const float RightingRate = 0.2f;

    static readonly string[] JumpStarts = ["IdleJumpStart", "RunJumpStart"];

    /// <summary>The level facing, frozen while in the air so that a jump keeps its line.</summary>
    Vector3 dir;

    float airSeconds;

    /// <summary>Take-off, flight and landing. <paramref name="carry"/> is the force that keeps a running jump going.</summary>
    protected static StateRule[] Jumps(float lift, float walk, float run, float carry, Toward toward = Toward.Leap)
    {
        var start = In(JumpStarts).Play(Step.At(1, 2));
        Push[] onward = [new Push(toward, run).For(Gaits.Run), new Push(toward, walk).For(Gaits.Walk)];
        var landing = In().Play(Step.At(3, 4)).Do<SmallBiped>(biped => biped.Land());
        return
        [
            start.After(LiftOff).Move(new Push(Toward.Up, lift) { IsImpulse = true }).Move(onward),
            start.Raising(BodyFlags.Jump).Move(onward),
            In("JumpIdle").Move(new Push(Toward.Drift, carry).For(~Gaits.Still)),
            landing.In("IdleJumpEnd"),
            landing.In("RunJumpEnd").Move(new Push(Toward.Leap, carry)),
        ];
    }

    /// <summary>The attack in mid-air, during which the animal does not sink.</summary>
    protected static StateRule JumpAttack(float carry) =>
        In("JumpAtk").Attacking().Move(new Push(Toward.Drift, carry).For(Gaits.Walk | Gaits.Run)).Do<SmallBiped>(biped => biped.Hang());

    /// <summary>The spring at the prey, out of a run or, after a crouch, from a stand.</summary>
    protected static StateRule[] Pounces(StateRule spring, TimedCue crouchCry) =>
    [
        spring.In("RunAtk2").Before(0.9f).Attacking(),
        spring.In("IdleAtk3").After(0.5f).Before(0.9f).Attacking(),
        In("IdleAtk3").Attacking().Move(Stand).Play(crouchCry),
    ];

    /// <summary>Backing off in two hops to a stride, and stepping aside.</summary>
    protected static StateRule[] BackAndAside()
    {
        var hop = Backward(32f).EachLoop();
        var back = Moving(hop.After(0.25f).Before(0.45f), hop.After(0.75f).Before(0.9f));
        return
        [
            back.In("Walk-").Play(Step.At(6, 13)),
            back.In("WalkGrowl-").Play(Growl.At(1), Step.At(6, 13)),
            In("Strafe-").Move(Rightward(16f)).Play(Step.At(6, 14)),
            In("Strafe+").Move(Leftward(16f)).Play(Step.At(6, 14)),
        ];
    }

    /// <summary>Spine, arms, neck and right hip of the rig that most of them share.</summary>
    protected static Bend[] ForeBody() =>
    [
        new([.. Numbered("Spine", 0, 5), .. NeckAndHead(3)], p => Euler(-p.HeadY, -p.HeadTwist, p.HeadX)),
        new("Arm1", p => AboutX(8f * p.HeadY)),
        new("Arm2", p => AboutY(8f * p.HeadY)),
        new("Right_Hips", p => AboutX(-p.Roll)),
    ];

    protected override void MeetMedium()
    {
        base.MeetMedium();
        if (IsSupported)
            dir = Node.Forward.Flat;
        airSeconds = IsSupported ? 0f : airSeconds + Time.Delta;
        anm.SetFloat(SpeciesParams.AirTime, airSeconds);
        if (!IsSupported && !onGrabAttack && health != 0f)
            FindFeet();

        // An animal killed in mid-jump never plays its landing, and once revived could never jump again.
        onJump &= health != 0f;
    }

    protected override Vector3 DirectionOf(Toward toward) => toward switch
    {
        Toward.Leap => dir,
        Toward.Drift => dir * 0.5f,
        Toward.HighLeap => dir + Vector3.Up,
        _ => base.DirectionOf(toward),
    };

    // Only the soles count as touching down. Left on its back, or on another animal's, it would be in mid-jump for ever.
    void FindFeet()
    {
        if (Node.Up.Y < Upright)
            Node.Rotation = Quaternion.Blend(Node.Rotation, normAng, RightingRate);
        if (airSeconds > LongestJumpSeconds && objCOL?.Tag == Tag)
            body.AddAcceleration(-dir * (ScrambleForce * size));
    }

    void Land()
    {
        body.Velocity = body.Velocity.Flat;
        onJump = false;
    }

    void Hang()
    {
        if (body.Velocity.Y < 0f)
            body.Velocity = body.Velocity.Flat;
    }
}
