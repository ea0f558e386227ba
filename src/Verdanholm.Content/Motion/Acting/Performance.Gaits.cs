/*
 * Builds standing and legged travel. Travel makes a Pace and a routine that calls Stride on each
 * frame, with phase 0 where the left hind foot lands. Stride takes the stand, crouches so that the
 * legs can reach, moves each foot through Step and then sways the body by one of three Carry
 * methods, chosen by body plan. TakeStand is also the base of many other poses, and since it
 * assigns grip and steadiness, whatever changes those must run after it. Most else is added up, so
 * the layers can stack.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

// Standing, walking and running.
sealed partial class Performance
{
    /// <summary>Two footfalls this few frames apart are the hind and the fore pair of a gallop.</summary>
    const int GallopGap = 4;

    Routine Travel(Vector3 direction)
    {
        // Without this way out Crouch would index an empty array of legs.
        if (body.Legs.Length == 0)
            return Crawling;

        // A slow stride would keep a blow waiting, so an attack takes shorter steps.
        var pace = new Pace(body, take, direction, IsAttack ? gesture!.Seconds * 1.2f : float.MaxValue);
        // Moves phase 0 onto the take's first step, or frame 6 if it has none, so that the left
        // hind foot lands there.
        return new Routine(pace.Seconds, Timing.Rhythmic, (puppet, t) => Stride(puppet, pace, pace.Progress(t) - FirstStep(otherwise: 6)));
    }

    /// <summary>What every pose on land starts from: all feet at home.</summary>
    void TakeStand(Puppet puppet, float weight = 1f)
    {
        // This and the steadiness are assigned in full even at weight 0. Weight only scales the
        // posture and the grip, for poses that fade the stand in or out.
        puppet.IsOnLand = true;
        puppet.Tilt.X -= body.StandingTilt * weight;
        puppet.Crane(-body.StandingTilt * 0.3f * weight);
        // The tail and the gaze turn against the body's tilt: at a standing tilt of 20 degrees the
        // body pitches up 20, the tail bends back by 20, and the gaze makes up for the neck's 6.
        puppet.Bend(body.Tail, body.StandingTilt * weight);
        puppet.Gaze.X += body.StandingTilt * 0.3f * weight;
        puppet.Steadiness = body.Plan == BodyPlan.Flyer ? 1f : 0.6f;
        foreach (var leg in body.Legs)
            puppet[leg].Grip = weight;
    }

    void Stand(Puppet puppet, float t)
    {
        // An aquatic body has no stand to take, so nothing below may run for it.
        if (body.IsAquatic)
        {
            Beach(puppet, t);
            return;
        }

        TakeStand(puppet);
        Breathe(puppet, t);
        puppet.Shift.X += Height * 0.012f * Beat.Sin(t) * Hand;
        puppet.Tilt.Z -= 0.9f * Beat.Sin(t) * Hand;
        puppet.Bend(body.Neck, 0f, 5f * Beat.Sin(t + 0.2f) * Hand);
        puppet.Gaze.Y += 5f * Beat.Sin(t + 0.1f) * Hand;
        puppet.Ripple(body.Tail, 0f, 20f * Hand, t, lag: 0.45f);
        foreach (var leg in body.Legs)
            puppet[leg].Offset.Z += StandingStagger(leg);
    }

    /// <summary>No animal stands with its feet in a row.</summary>
    float StandingStagger(LimbBuild leg) => leg.Length * leg.Side * (leg.IsFore ? 0.04f : body.IsBiped ? -0.1f : -0.06f);

    void Breathe(Puppet puppet, float t)
    {
        // Clips over 2.5 s hold two breaths and shorter ones one. A whole number lets the loop
        // close.
        float breath = Beat.Sin(t * (Seconds > 2.5f ? 2f : 1f));
        // The offset runs from 0 down to -0.012 of the height and never above 0, so breathing does
        // not pull the body up off legs that are already at full stretch.
        puppet.Shift.Y += Height * 0.006f * (breath - 1f);
        puppet.Bend(body.Spine, -1.3f * breath);
        puppet.Crane(2f * breath);
        puppet.Gape += 1.2f * (1f + breath);
        MoveArms(puppet, 3f * breath, 4f * breath);
    }

    /// <summary>The limbs that it does not walk on.</summary>
    void MoveArms(Puppet puppet, float back, float fold, float splay = 0f)
    {
        foreach (var arm in body.Limbs.Where(limb => !limb.Bears))
            puppet.Flex(arm, back, fold, splay);
    }

    /// <summary>The left hind foot lands at phase 0.</summary>
    void Stride(Puppet puppet, Pace pace, float phase)
    {
        // Must come first, since Step adds to the offsets of a standing foot. The steadiness on
        // the next line replaces the one assigned here.
        TakeStand(puppet);
        puppet.Steadiness = 0.9f;
        Crouch(puppet, pace);
        foreach (var leg in body.Legs)
        {
            // Each foot has its own clock, 0 when it lands. Repeat wraps it into one cycle, so a
            // negative phase is fine.
            Step(puppet[leg], leg, pace, Scalar.Repeat(phase - Footfall(leg, pace), 1f));
            // Reads the offset that Step has just written, and lets the shoulder or hip travel
            // with the foot. CrouchToReach counts on the same share when it shortens the sweep.
            puppet.Slide(leg.Socket, Vector3.Forward * puppet[leg].Offset.Z * leg.Slide);
        }

        // Zero when the left hind leg is halfway through its stance: with a duty of 0.6, at phase
        // 0.3. The Carry methods time their sway from there.
        float sinceMidStance = phase - pace.Duty / 2f;
        if (body.IsBiped)
            CarryOnTwoLegs(puppet, pace, sinceMidStance);
        else if (body.Plan == BodyPlan.Sprawler)
            CarrySprawled(puppet, pace, sinceMidStance);
        else
            CarryOnFourLegs(puppet, pace, sinceMidStance);
    }

    /// <summary>
    /// Needs exactly two steps in the take: frames 3 and 7 make a gallop, 3 and 8 do not.
    /// </summary>
    bool Gallops => take.Act == Act.Run && body.Plan == BodyPlan.Quadruped && take.Steps is [var hind, var fore] && fore - hind <= GallopGap;

    float Footfall(LimbBuild leg, Pace pace)
    {
        bool right = leg.Side > 0f;
        // Lands left hind at 0, right hind at 0.13, left fore at 0.36 and right fore at 0.49, and
        // leaves the rest of the cycle without a footfall.
        if (Gallops)
            return (leg.IsFore ? 0.36f : 0f) + (right ? 0.13f : 0f);

        // Evenly spaced in a walk, closing up into diagonal pairs for a trot.
        float foreDelay = body.Plan == BodyPlan.Sprawler ? 0.42f : float.Lerp(0.25f, 0.48f, pace.Vigour);
        // At vigour 0 the order is left hind 0, left fore 0.25, right hind 0.5, right fore 0.75.
        // At vigour 1 the left fore, at 0.48, all but joins the right hind.
        return (right ? 0.5f : 0f) + (leg.IsFore ? foreDelay : 0f);
    }

    /// <summary>The middle of a foot's sweep, from its home. A biped sets its feet down nearly in line.</summary>
    Vector3 TrackOf(LimbBuild leg, Pace pace) =>
        new(body.IsBiped && pace.Direction.X == 0f ? -leg.Home.X * 0.3f : leg.Side * pace.Sweep * 0.3f * MathF.Abs(pace.Direction.X),
            0f,
            leg.IsWing ? 0f : body.At(leg.Socket).Z - leg.Home.Z);

    /// <summary>Lowers hips and shoulders, each just far enough for its own legs to reach the ends of their sweep.</summary>
    void Crouch(Puppet puppet, Pace pace)
    {
        // Relies on the order of the legs, hind first and fore last. With no forelegs, the last is
        // a hind leg and the pitch is left alone.
        var (hind, fore) = (body.Legs[0], body.Legs[^1]);
        float hips = CrouchToReach(hind, pace);
        puppet.Shift.Y -= hips;
        // The shift already lowered both ends by the hips' share, so only the difference is left
        // for pitching. Hips 0.1, shoulders 0.3 and sockets 2 apart give about 5.7 degrees nose
        // down.
        if (fore.IsFore)
            puppet.Tilt.X += MathF.Atan2(CrouchToReach(fore, pace) - hips, body.At(fore.Socket).Z - body.At(hind.Socket).Z) * Angles.ToDegrees;
    }

    float CrouchToReach(LimbBuild leg, Pace pace)
    {
        const float usableLength = 0.95f;
        // The joint's place once TakeStand has tipped the body about its root, not its place at
        // rest.
        var socket = Quaternion.Euler(-body.StandingTilt, 0f, 0f) * (body.At(leg.Socket) - body.At(Physique.Root)) + body.At(Physique.Root);
        var span = Vector3.Abs(leg.Home + TrackOf(leg, pace) - socket) + Vector3.Abs(pace.Direction) * pace.Sweep * (1f - leg.Slide) / 2f;
        // Pythagoras on a leg kept a little bent. A leg of 1 with a flat reach of 0.5 stands 0.81
        // tall at most, so a joint 0.9 up must sink by 0.09. A reach beyond the leg gives 0
        // instead of a root of a negative, and the clamp then limits the crouch.
        float tallest = MathF.Sqrt(MathF.Max(MathF.Pow(leg.Length * usableLength, 2f) - span.Flat.LengthSquared(), 0f));
        return Scalar.Clamp(span.Y - tallest, 0f, Height * 0.2f);
    }

    void Step(Foothold hold, LimbBuild leg, Pace pace, float phase)
    {
        float forwards = MathF.Max(pace.Direction.Z, 0f);
        float pushOff = (body.IsBiped ? 18f : 22f) * forwards;
        hold.Offset += TrackOf(leg, pace);
        if (phase < pace.Duty)
        {
            // On the ground the foot goes from half a sweep ahead to half a sweep behind at
            // constant speed, so it keeps pace with ground passing at a constant speed.
            hold.Offset += pace.Direction * pace.Sweep * (0.5f - phase / pace.Duty);
            hold.Heel += pushOff * Beat.Rise(phase / pace.Duty, 0.55f, 1f);
            return;
        }

        // The foot leaves and meets the ground still moving backwards, so that it neither scuffs nor stamps.
        float u = (phase - pace.Duty) / (1f - pace.Duty);
        // The stance's speed measured in swing time: a duty of 0.5 gives 1, and 0.25 would give 3
        // but is capped. The cubic on the next line is 0 at both ends, with this slope backwards,
        // so it alters the speed there and not the place.
        float carryOver = MathF.Min((1f - pace.Duty) / pace.Duty, 2.6f);
        float along = Beat.Rise(u, 0f, 1f) - 0.5f - carryOver * u * (1f - u) * (1f - 2f * u);
        // The Max stops rounding from handing Pow a negative base, which would give NaN. Vigour
        // raises the early part of the swing and lowers the late part.
        float arch = MathF.Pow(MathF.Max(MathF.Sin(MathF.PI * u), 0f), 0.75f) * float.Lerp(1f, 1.45f - 0.9f * u, pace.Vigour);
        float fold = Beat.Hump(u, 0f, 0.35f, 0.9f);
        hold.Offset += pace.Direction * pace.Sweep * along + Vector3.Up * pace.Lift * arch;
        // Starts from the full push-off that the stance ended on, so the heel does not jump as the
        // foot leaves the ground.
        hold.Heel += pushOff * (1f - Beat.Rise(u, 0.1f, 0.7f)) + (leg.IsFore && !leg.IsWing ? 45f * fold : 0f);
        hold.Curl += float.Lerp(35f, 75f, pace.Vigour) * fold * (0.4f + 0.6f * forwards) - 10f * Beat.Hump(u, 0.7f, 0.88f, 1f);
    }

    // A walker vaults over its leg and is highest at mid-stance; a runner sinks into it.
    void CarryOnTwoLegs(Puppet puppet, Pace pace, float phase)
    {
        float run = pace.Vigour;
        float sway = Beat.Cos(phase);
        // Keeps the sign of the direction, so that a runner going backwards leans back, and one
        // going sideways not at all.
        float lean = run * pace.Direction.Z;
        puppet.Shift.X -= Height * 0.028f * (1f - 0.7f * run) * sway;
        // Doubling the phase gives one rise for each leg's stance, since the feet land half a
        // cycle apart.
        puppet.Shift.Y += Height * (float.Lerp(0.018f, -0.035f, run) * Beat.Cos(2f * phase) - 0.02f);
        puppet.Tilt += new Vector3(5f * lean + 1.3f * Beat.Cos(2f * phase - 0.3f), -4.5f * Beat.Sin(phase), -2.5f * sway);
        puppet.Bend(body.Spine, 0f, 6f * Beat.Sin(phase), 2.5f * sway);
        puppet.Crane(17f * lean + float.Lerp(3f, -4f, run) * Beat.Cos(2f * phase - 0.1f));
        puppet.Stretch += 0.45f * lean;
        puppet.Gape += 6f * run;
        puppet.Bend(body.Tail, -2f * lean);
        puppet.Ripple(body.Tail, 0f, float.Lerp(30f, 17f, run), phase - 0.05f, lag: 0.5f);
        puppet.Ripple(body.Tail, float.Lerp(-7f, 12f, run), 0f, 2f * phase + 0.1f, lag: 0.55f);
        foreach (var arm in body.Limbs.Where(limb => !limb.Bears))
            puppet.Flex(arm, 18f * run + 8f * arm.Side * Beat.Sin(phase), 28f * run + 6f * Beat.Cos(2f * phase - 0.2f), 6f * run);
    }

    void CarryOnFourLegs(Puppet puppet, Pace pace, float phase)
    {
        float run = pace.Vigour;
        if (Gallops)
        {
            // A gallop heaves once in a stride, where the other gaits below bob twice.
            puppet.Shift.Y -= Height * (0.02f + 0.03f * Beat.Cos(phase - 0.25f));
            puppet.Tilt.X += 4f * Beat.Cos(phase - 0.5f);
            puppet.Bend(body.Spine, 4f * Beat.Cos(phase + 0.2f));
            puppet.Crane(8f + 6f * Beat.Cos(phase - 0.6f));
            puppet.Ripple(body.Tail, 20f, 0f, phase + 0.3f, lag: 0.45f);
        }
        else
        {
            puppet.Shift.X -= Height * 0.016f * Beat.Cos(phase - 0.1f);
            puppet.Shift.Y += Height * (float.Lerp(0.007f, -0.02f, run) * Beat.Cos(2f * phase) - 0.008f);
            puppet.Tilt += new Vector3(0f, -2.5f * Beat.Sin(phase), -2.2f * Beat.Cos(phase));
            puppet.Bend(body.Spine, 0f, 4f * Beat.Sin(phase), 3f * Beat.Cos(phase));
            puppet.Crane(7f * run + 2.2f * Beat.Cos(2f * phase - 0.6f));
            puppet.Ripple(body.Neck, 0f, -5f, phase, lag: 0.2f);
            puppet.Ripple(body.Tail, 5f + 5f * run, 0f, 2f * phase, lag: 0.5f);
        }

        puppet.Bend(body.Tail, 10f * run);
        puppet.Ripple(body.Tail, 0f, float.Lerp(24f, 14f, run), phase - 0.05f, lag: 0.5f);
        puppet.Gape += 5f * run;
    }

    // Sprawlers lengthen their step by throwing the whole backbone into curves.
    void CarrySprawled(Puppet puppet, Pace pace, float phase)
    {
        // Going sideways keeps 0.3 of the swing. The yaws of body, spine and neck, -7, 15 and -8,
        // add up to 0, so the head keeps to its course while the trunk bends.
        float swing = Beat.Sin(phase) * Scalar.Lerp(0.3f, 1f, MathF.Abs(pace.Direction.Z));
        puppet.Tilt += new Vector3(0f, -7f * swing, -2f * Beat.Cos(phase));
        puppet.Bend(body.Spine, 0f, 15f * swing, 3f * Beat.Cos(phase));
        puppet.Bend(body.Neck, -3f * pace.Vigour, -8f * swing);
        puppet.Bend(body.Tail, 8f * pace.Vigour);
        puppet.Ripple(body.Tail, 0f, 55f, phase + 0.05f, lag: 0.7f);
    }
}
