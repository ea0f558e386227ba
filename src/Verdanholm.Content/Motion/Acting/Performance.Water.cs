/*
 * Moves the animal through water, and covers drowning, hiding and lying stranded. Swim picks one
 * stroke by body plan and gait, and the stroke layers shifts, bends and limb movements on the
 * puppet. Phase counts cycles, so callers can slow it down or run it backwards, while effort
 * scales the size of the movement. Drown and Hide start from Swim and fade its effort out, and
 * Crawl builds on Beach, which Die uses too.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

// Swimming, and what a swimmer can do when the water has gone.
sealed partial class Performance
{
    Routine Crawling => Rhythmic(1.1f, Crawl);

    /// <summary>
    /// The order of the tests decides: a rowing gait is looked at before the plan, so a Swimmer or
    /// Sprawler that rows goes to Row and not to Undulate. Land animals that match no test end up
    /// in Paddle.
    /// </summary>
    void Swim(Puppet puppet, float phase, float effort)
    {
        if (body.Plan == BodyPlan.Cephalopod)
            Jet(puppet, phase, effort);
        else if (body.Animal.Gait == Gait.Rowing)
            Row(puppet, phase, effort);
        else if (body.Plan is BodyPlan.Swimmer or BodyPlan.Sprawler)
            Undulate(puppet, phase, effort);
        else if (body.Plan == BodyPlan.Flyer)
            Fly(puppet, phase, effort * 0.6f);
        else
            Paddle(puppet, phase, effort);
    }

    void Undulate(Puppet puppet, float phase, float effort)
    {
        // Assigned and not scaled, here as in Row and Paddle, so a caller that wants to change the
        // steadiness must do it after Swim.
        puppet.Steadiness = 0.75f;
        puppet.Shift.X += body.Length * 0.012f * effort * Beat.Cos(phase);
        puppet.Tilt += new Vector3(0f, 7f * Beat.Sin(phase), 2f * Beat.Cos(phase)) * effort;
        // The spine swings against the tail, and by far less: 13 degrees to 85 at full effort.
        puppet.Ripple(body.Spine, 0f, -13f * effort, phase, lag: -0.15f);
        puppet.Ripple(body.Tail, 0f, 85f * effort, phase - 0.08f, lag: 0.55f);
        foreach (var limb in body.Limbs)
        {
            // The side offset grows with effort. For sides of 1 and −1 the two limbs of a pair
            // beat together at no effort and half a cycle apart at full effort.
            float scull = Beat.Sin(phase + (limb.IsFore ? 0f : 0.3f) + limb.Side * 0.25f * effort);
            // Limbs that bear weight are laid back along the body, more firmly with effort, while
            // the others scull as fins.
            if (limb.Bears)
                puppet.Trail(limb, new Vector3(limb.Side * (0.3f + 0.1f * scull), -0.15f, -1f), 0.35f + 0.6f * effort);
            else
                puppet.Flap(limb, limb.Socket, 9f * scull, 22f * effort, 10f * scull);
        }
    }

    /// <summary>Flies through the water, the hind flippers a little behind the fore.</summary>
    void Row(Puppet puppet, float phase, float effort)
    {
        puppet.Steadiness = 0.9f;
        puppet.Shift.Y += body.Length * 0.008f * effort * Beat.Sin(phase - 0.35f);
        puppet.Tilt.X += 1.5f * effort * Beat.Cos(phase);
        puppet.Crane(NeckRise * 0.5f * effort);
        puppet.Stretch += 0.6f * effort;
        puppet.Ripple(body.Neck, 10f * effort, 0f, phase - 0.2f, lag: 0.7f);
        // This sideways sway of the neck fades as effort grows, while the up and down ripple above
        // takes over.
        puppet.Ripple(body.Neck, 0f, 12f * (1f - effort), phase, lag: 0.6f);
        puppet.Ripple(body.Tail, 20f * effort, 10f, phase - 0.2f, lag: 0.5f);
        // The upstroke stops short of the back: a flipper that rose over it would seem to grow out of the spine.
        foreach (var limb in body.Limbs)
        {
            float stroke = phase - (limb.IsFore ? 0f : 0.25f);
            float reach = effort * (limb.IsFore ? 1f : 0.6f);
            var (lift, sweep, feather) = (26f * Beat.Cos(stroke), 14f * Beat.Cos(stroke - 0.4f), 24f * Beat.Sin(stroke));
            // The fixed −10 lowers the whole stroke. A fore flipper at full effort moves between
            // −36 and 16 degrees, a hind one between about −26 and 6.
            puppet.Flap(limb, limb.Socket, -10f + lift * reach, sweep * reach, feather * reach);
            // Knee and ankle follow the socket by 0.15 and 0.28 of a cycle, so the beat runs
            // outwards to the tip.
            puppet.Flap(limb, limb.Knee, 8f * reach * Beat.Cos(stroke - 0.15f));
            puppet.Flap(limb, limb.Ankle, 8f * reach * Beat.Cos(stroke - 0.28f));
        }
    }

    /// <summary>A land animal: head held clear, legs running on under the surface. The hips stay level: divers swim along them.</summary>
    void Paddle(Puppet puppet, float phase, float effort)
    {
        puppet.Steadiness = 0.9f;
        puppet.Shift.Y += Height * 0.02f * Beat.Sin(2f * phase);
        puppet.Tilt += new Vector3(0f, Beat.Sin(phase), Beat.Cos(phase)) * 3f * effort;
        puppet.Bend(body.Spine, -10f);
        // Only a low neck needs lifting: a NeckRise of 20 gives 10 degrees, and from 45 upwards
        // nothing is added.
        puppet.Crane(-MathF.Max(18f - NeckRise * 0.4f, 0f));
        puppet.Gaze.X -= 8f;
        puppet.Bend(body.Tail, 4f);
        puppet.Ripple(body.Tail, 0f, 75f * effort, phase, lag: 0.65f);
        foreach (var limb in body.Limbs)
        {
            // The comparison with zero binds first, so a fore limb on the positive side is paired
            // with the hind limb on the other. That pair runs half a cycle apart from the rest, as
            // in a trot.
            float stroke = phase + (limb.IsFore == limb.Side > 0f ? 0.5f : 0f);

            // At full speed a biped leaves the work to its tail.
            float trailing = body.IsBiped ? 0.75f * Beat.Rise(effort, 0.6f, 1f) : 0f;
            // A biped at full effort trails by 0.75 and keeps a reach of 0.25. Up to an effort of
            // 0.6 it paddles like the others.
            float reach = (0.4f + 0.6f * effort) * (1f - trailing);
            puppet.Trail(limb, new Vector3(limb.Side * 0.15f, -0.45f, -1f), trailing);
            puppet.Flex(limb, 18f + 30f * reach * Beat.Sin(stroke), 22f - 30f * reach * Beat.Cos(stroke), 6f);
            foreach (int digit in limb.Digits)
                puppet.Turn(digit, 40f - 25f * reach * Beat.Cos(stroke));
        }
    }

    void Jet(Puppet puppet, float phase, float effort)
    {
        puppet.Shift.Z += body.Length * 0.025f * effort * Beat.Sin(phase);
        puppet.Tilt.X += 3f * Beat.Cos(phase);
        // At full effort the tentacles open and close by 30 degrees, and at rest they stay spread
        // by a steady 18.
        Splay(puppet, 30f * effort * Beat.Cos(phase) + 18f * (1f - effort));
        // The comparison is by reference: the first array keeps the phase, and the others run 0.2
        // of a cycle ahead of it.
        foreach (int[] tentacle in body.Tentacles)
            puppet.Ripple(tentacle, 70f, 0f, phase + (tentacle == body.Tentacles[0] ? 0f : 0.2f), lag: 1f);
    }

    void Splay(Puppet puppet, float degrees)
    {
        // The side comes from where the tentacle starts. One that starts exactly in the middle has
        // a sign of 0 and is not spread.
        foreach (int[] tentacle in body.Tentacles)
            puppet.Bend(tentacle, 0f, degrees * MathF.Sign(body.At(tentacle[0]).X));
    }

    void Drown(Puppet puppet, float t)
    {
        float gone = Beat.Rise(t, 0.1f, 0.95f);
        // The phase 2.5t(2 − t) slows to a halt at 2.5, just as the effort runs out.
        Swim(puppet, 2.5f * t * (2f - t), effort: 1f - gone);
        puppet.Steadiness *= 1f - gone;
        puppet.Tilt.Z -= (body.IsAquatic || body.Plan == BodyPlan.Sprawler ? 165f : 95f) * gone * Hand;
        puppet.Gape += 30f * Beat.Hump(t, 0f, 0.2f, 0.7f) + 15f * gone;
        puppet.Bend(body.Neck, -22f * gone, 15f * gone);
        puppet.Bend(body.Tail, 25f * gone);
    }

    /// <summary>Lies on its belly, gasping.</summary>
    void Beach(Puppet puppet, float phase, float life = 1f)
    {
        puppet.IsOnLand = true;
        // Brings the centre from standing height down to half the squashed girth. With a Height of
        // 1 and a Girth.Y of 0.4 it ends at 0.352.
        puppet.Shift.Y -= Height - Girth.Y * Squash;
        puppet.Gape += 4f * life * (1f + Beat.Sin(2f * phase));
        puppet.TailSlack = 0.7f;
        puppet.Ripple(body.Tail, 0f, 22f * life, phase, lag: 0.5f);
        foreach (var limb in body.Limbs)
            puppet.Flap(limb, limb.Socket, LiftToLieFlat(limb));
    }

    /// <summary>Degrees by which a flipper must rise for its tip to rest on the ground beside a beached body.</summary>
    float LiftToLieFlat(LimbBuild limb)
    {
        var socket = body.At(limb.Socket);
        var reach = (limb.Ball - socket).XY;
        // Height of the ground as seen from the socket once Beach has lowered the body, negative
        // when the ground is below it.
        float ground = Height - Girth.Y * Squash - socket.Y;
        // Subtracts the angle the flipper has from the one it needs. With a ground of −0.15, a
        // reach 0.5 long and a reach.Y of −0.3, that is −17 less −37, a lift of about 19 degrees.
        // The clamp keeps the wanted angle between about −44 and 12 degrees. Socket and ball must
        // lie apart in X or Y, since the length is a divisor.
        return (MathF.Asin(Scalar.Clamp(ground / reach.Length(), -0.7f, 0.2f)) - MathF.Asin(reach.Y / reach.Length())) * Angles.ToDegrees;
    }

    // The rules push in the second half of the cycle, so that is when the flippers pull.
    void Crawl(Puppet puppet, float t)
    {
        float heave = Beat.Hump(t, 0.3f, 0.6f, 1f);
        Beach(puppet, t, life: 2.6f);
        puppet.Shift.Y += Girth.Y * 0.16f * heave;
        puppet.Tilt += new Vector3(-5f * heave, 5f * Beat.Sin(t), 4f * Beat.Cos(t));
        puppet.Ripple(body.Spine, 0f, -16f, t, lag: 0f);
        foreach (var limb in body.Limbs)
            puppet.Flap(limb, limb.Socket, 22f * Beat.Hump(t, 0f, 0.2f, 0.42f) - 8f * heave, 30f * Beat.Cos(t - 0.9f));
    }

    /// <summary>
    /// Ends in the curled pose, and the controller plays the same act at a speed of −1 to come out
    /// again.
    /// </summary>
    void Hide(Puppet puppet, float t)
    {
        float hidden = Beat.Rise(t, 0f, 0.8f);
        Swim(puppet, t / 2f, effort: 0.3f * (1f - hidden));
        puppet.Stretch -= hidden;
        puppet.Crane(25f * hidden);
        puppet.Gaze.X += 20f * hidden;
        foreach (int[] tentacle in body.Tentacles)
            puppet.Bend(tentacle, 260f * hidden);
        foreach (var limb in body.Limbs)
            puppet.Flap(limb, limb.Socket, -15f * hidden, 55f * hidden);
    }
}
