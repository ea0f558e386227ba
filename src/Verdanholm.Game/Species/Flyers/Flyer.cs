using Verdanholm.Engine.Land;
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>A pterosaur. In the air nothing holds it up but its own thrust, and nothing pulls it down while it lives.</summary>
public abstract partial class Flyer(SpeciesRules rules) : SpeciesCreature(rules)
{
    const int WindSource = 2;
    const float LevellingRate = 0.1f;
    const float FullClimb = -0.75f;
    const float LeastDive = 0.1f;
    const float HoverForce = 100f;
    const float FallCryEnd = 0.1f;
    const float FallCryVolume = 0.5f;

    // At this speed, for each unit of size, the wind has its recorded volume and pitch.
    const float GaleSpeed = 40f;

    static readonly Push[] HoverDrift =
    [
        Forward(HoverForce).For(Gaits.Walk | Gaits.Run | Gaits.Jump),
        Backward(HoverForce).For(Gaits.Back),
        Rightward(HoverForce).For(Gaits.Right),
        Leftward(HoverForce).For(Gaits.Left),
    ];

    readonly Flight flight = rules.Flight ?? throw new ArgumentException("A flyer needs its handling.", nameof(rules));

    protected override BodyFlags Momentary => base.Momentary | BodyFlags.Jump | BodyFlags.Levitation;

    /// <summary>From −1, a full climb, to 1, a full dive.</summary>
    float Stick => anm.GetFloat(AnimParams.Pitch);

    // Others drop from where they are spawned. A flyer would hang there, just off the ground.
    protected override void OnStart()
    {
        base.OnStart();
        if (Terrain.Active?.OnGround(Node.Position) is { } ground && Node.Position.Y <= ground.Y + 2f * Manager.SpawnClearance)
            (Node.Position, posY, isOnGround) = (ground, ground.Y, true);
    }

    protected override void BeginStep() => anm.SetBool(AnimParams.OnGround, isOnGround);

    protected override void MeetMedium()
    {
        if (isInWater && health > 0f)
        {
            (body.Drag, body.AngularDrag) = (WaterDrag, GroundDrag);
            ApplyYPos();

            // It cannot rest on the water, so it paddles on.
            anm.SetInt(AnimParams.Move, MoveCodes.Walk);
        }
        else if (isOnGround || isInWater)
        {
            if (isOnGround)
                Level(LevellingRate);
            SetDrag(GroundDrag);
            ApplyYPos();
        }
        else
        {
            SetDrag(WaterDrag);
            if (health <= 0f)
                ApplyGravity(Rules.Gravity);
        }
    }

    protected override void EndStep()
    {
        if (!flight.HasWind)
            return;

        var wind = source[WindSource];
        if (isOnLevitation)
        {
            if (!wind.IsPlaying)
                wind.PlayOneShot(Clip(CommonClips.Wind));
            wind.Volume = wind.Pitch = body.Velocity.Length() / (GaleSpeed * size);
        }
        else if (wind.IsPlaying)
        {
            wind.Stop();
        }
    }

    protected override void EndPose() => anm.SetBool(AnimParams.OnGround, isOnGround);

    void Fly()
    {
        roll = Scalar.Lerp(roll, spineX * flight.Bank, ang_T);
        pitch = Scalar.Lerp(pitch, Stick < FullClimb ? flight.ClimbPitch : MathF.Min(Stick, 1f) * flight.DivePitch, ang_T);
        Thrust(Toward.Ahead, MathF.Abs(Stick * flight.ThrustWithPitch) + Effort(flight.Thrust));
    }

    void Hover()
    {
        Level(ang_T);
        Thrust(Toward.Up, -Stick * Effort(flight.HoverLift));
        if (onAttack && isOnGround)
            Thrust(Toward.Up, flight.AttackLift);
        Apply(HoverDrift);
    }

    void Plummet()
    {
        // The water ends a fall as the ground does.
        if (isInWater)
            anm.SetBool(AnimParams.OnGround, true);
        if (OnAnm.NormalizedTime < FallCryEnd)
            source[SoundRule.VoiceSource].PlayOneShot(Clip(flight.FallCry), FallCryVolume);
    }

    void Level(float rate) => (pitch, roll) = (Scalar.Lerp(pitch, 0f, rate), Scalar.Lerp(roll, 0f, rate));

    void Thrust(Toward toward, float force) => Move(DirectionOf(toward), force, false, Push.UsualAttackFactor);

    float Effort((float Usual, float PlayerDiving) force) => !useAI && Stick > LeastDive ? force.PlayerDiving : force.Usual;
}
