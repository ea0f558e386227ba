using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.Cue;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>An animal of the open water. It is driven along its own body, and on land can only heave itself forward.</summary>
public abstract class Swimmer(SpeciesRules rules) : SpeciesCreature(rules)
{
    protected static readonly TimedCue Wash = Swim.OnEveryFrame;

    const float RootPitchLimit = 90f;

    readonly Swimming swimming = rules.Swimming ?? throw new ArgumentException("A swimmer needs its strokes.", nameof(rules));

    protected override BodyFlags Momentary => base.Momentary | BodyFlags.Jump | BodyFlags.Levitation;

    /// <summary>Alive, and not drawn into its shell.</summary>
    protected bool IsSwimming => health != 0f && OwnState is not ("ToHide" or "ToHide-");

    /// <summary>All of them lie with a bone's up axis towards the tail.</summary>
    protected static TravelAxis Along(string bone) => new(bone, Vector3.Down);

    protected static Swimming Strokes(float back, float slow, float aside, float fast, float airDrag) =>
        Swimming.Of(
            back: new(Toward.Astern, back),
            slow: new(Toward.Ahead, slow),
            fast: new(Toward.Ahead, fast),
            left: new(Toward.HeadRight, aside),
            right: new(Toward.HeadLeft, aside)) with
        { AirDrag = airDrag };

    protected static StateRule Stranded(params Push[] heave) => In("OnGround").Move(heave).Play(Swim.At(5, 10));

    /// <summary>One heave in the middle of the state.</summary>
    protected static Push[] Heave(float force) => [Stand.Before(0.4f), Forward(force).After(0.4f).Before(0.9f), Stand.After(0.9f)];

    protected static Bend Root(float rollFactor) => new("Root", p => Euler(-p.PitchWithin(RootPitchLimit), p.Roll * rollFactor, 0f));

    /// <summary>A body that curves from nose to tail.</summary>
    protected static Bend[] Sinuous(string[] foreBody, int lastTail, float rollFactor = 0f) =>
    [
        Root(rollFactor),
        new(foreBody, p => Euler(p.SpineY, 0f, p.SpineX)),
        new(Numbered("Tail", 0, lastTail), p => Euler(-p.SpineY, 0f, -p.SpineX)),
    ];

    protected override void MeetMedium()
    {
        if (isInWater)
        {
            SetDrag(WaterDrag);
            if (IsSwimming)
                Stroke();

            // Only its weight keeps it from swimming on into the sky.
            if (isOnWater)
                ApplyGravity(Rules.Gravity);
        }
        else if (isOnGround)
        {
            SetDrag(GroundDrag);
            anm.SetBool(AnimParams.OnGround, true);
            ApplyYPos();
        }
        else
        {
            Breach();
        }
    }

    protected virtual void Stroke() => Dive(pitchRange: FullPitch);

    protected void Dive(float pitchRange)
    {
        anm.SetBool(AnimParams.OnGround, false);
        SteerPitch(pitchRange);
        Apply(swimming.Strokes);
        isOnLevitation = true;
    }

    void Breach()
    {
        if (health != 0f)
        {
            Apply(Stand);
            SteerPitch(FullPitch);
        }

        onJump = true;
        SetDrag(swimming.AirDrag);
        ApplyGravity(Rules.Gravity);
    }
}
