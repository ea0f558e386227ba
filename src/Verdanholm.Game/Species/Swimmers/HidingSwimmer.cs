/*
 * Lets a swimmer reverse its body while it keeps steering as usual. The flag onInvert decides the
 * facing: Sense turns it into a sign for pitch, push directions and spine at once, while BeginPose
 * swings the body round gradually.
 */
using Verdanholm.Game.Creatures;
using static Verdanholm.Game.Species.TableWords;

namespace Verdanholm.Game.Species;

/// <summary>A shelled swimmer with tentacles. It travels shell first, and faces about to feed or fight.</summary>
public abstract class HidingSwimmer(SpeciesRules rules) : Swimmer(rules)
{
    const float AboutFace = 180f;
    const float JetEnd = 0.4f;

    static readonly Push JetPush = new Push(Toward.Ahead, 60f).Before(JetEnd);

    float Sense => onInvert ? -1f : 1f;

    protected static StateRule Jetting(StateRule row) => row.Do<HidingSwimmer>(swimmer => swimmer.Jet());

    /// <summary>
    /// Without AI the flag is left as it is.
    /// </summary>
    protected override void AfterControl()
    {
        if (useAI)
        {
            onInvert = behavior == Behaviors.Battle
                || behavior.EndsWith(Behaviors.Hunt, StringComparison.Ordinal)
                || behavior.EndsWith(Behaviors.Food, StringComparison.Ordinal);
        }
    }

    /// <summary>
    /// The base clears OnGround in water only through a stroke, which a dead or hidden animal does
    /// not make, and in the air not at all.
    /// </summary>
    protected override void MeetMedium()
    {
        base.MeetMedium();
        if (isInWater || !isOnGround)
            anm.SetBool(AnimParams.OnGround, false);
    }

    protected override void Stroke()
    {
        Node.Rotation = Quaternion.Blend(Node.Rotation, normAng, ang_T);
        Dive(pitchRange: Sense * FullPitch);
    }

    protected override Vector3 DirectionOf(Toward toward) =>
        base.DirectionOf(toward) * (toward is Toward.Ahead or Toward.Astern or Toward.HeadRight or Toward.HeadLeft ? Sense : 1f);

    /// <summary>
    /// Must run once for each new spineY: a second run while inverted would restore the sign.
    /// </summary>
    protected override void EndStep() => spineY *= Sense;

    protected override void BeginPose()
    {
        // With ang_T at 0.1, reverse goes from 0 to 18, then to 34.2 degrees.
        reverse = Scalar.Lerp(reverse, onInvert ? AboutFace : 0f, ang_T);
        var turn = Quaternion.About(Vector3.Up, reverse);
        TravelBone.Position = Node.Position + turn * (TravelBone.Position - Node.Position);
        TravelBone.Rotation = turn * TravelBone.Rotation;
    }

    void Jet()
    {
        if (isInWater)
            Apply(JetPush);
    }
}
