/*
 * Poses leaps, landings, pounces, climbing, rearing and tail blows from a clip's time. Gather
 * lowers the body and Soar stretches it out and frees the feet, and the jumping poses overlap the
 * two so that a crouch runs into the leap. Where the feet start on the ground, TakeStand or a pose
 * built on it must run first: it assigns grip and steadiness outright, and would undo what Soar or
 * Rear did to them. Rear also drives DropDown, and Brace is the base of Guard and Spin.
 */
using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

// Jumping, clinging, rearing and fighting with the tail.
sealed partial class Performance
{
    /// <summary>The rules push upwards for as long as the clip's last three fifths last, so this sets the height of a jump.</summary>
    const float JumpStartSeconds = 0.45f;

    /// <summary>
    /// The push begins at t 0.4, while the crouch is still easing off until 0.65, so the body never
    /// pauses between them. Tucking would need until 1.2, so the clip ends with the legs only
    /// partly swung forwards.
    /// </summary>
    void JumpStart(Puppet puppet, float t)
    {
        TakeStand(puppet);
        Gather(puppet, Beat.Hump(t, 0f, 0.3f, 0.65f));
        Soar(puppet, Beat.Rise(t, 0.4f, 0.75f), tucked: Beat.Rise(t, 0.7f, 1.2f));
    }

    /// <summary>One long stride, and off from the trailing foot.</summary>
    Routine Leaping()
    {
        // The stride is always a run, whatever the take's act, and no limit is put on its length
        // in seconds.
        var pace = new Pace(body, take with { Act = Act.Run, Pushes = [] }, Vector3.Forward, float.MaxValue);
        return new Routine(JumpStartSeconds, Timing.Once, (puppet, t) =>
        {
            float aloft = Beat.Rise(t, 0.5f, 0.85f);
            // Dividing by the pace's seconds turns clip time into strides, so the legs turn over
            // at running speed. With a stride of 0.6 s the phase goes from -0.35 to 0.175, and the
            // left hind foot lands near t 0.47. After t 0.7 the stride is frozen, and Soar shapes
            // the legs from there.
            Stride(puppet, pace, MathF.Min(t, 0.7f) * JumpStartSeconds / pace.Seconds - 0.35f);
            Gather(puppet, 0.5f * Beat.Hump(t, 0.1f, 0.4f, 0.7f));
            Soar(puppet, aloft, tucked: Beat.Rise(t, 0.7f, 1.2f));
        });
    }

    void Airborne(Puppet puppet, float t)
    {
        Soar(puppet, 1f, tucked: 1f);
        puppet.Ripple(body.Tail, 10f, 0f, t, lag: 0.5f);
    }

    void JumpEnd(Puppet puppet, float t)
    {
        TakeStand(puppet);
        // The hump starts before the clip does, so the first frame is already sinking into the
        // landing.
        Gather(puppet, Beat.Hump(t, -0.1f, 0.3f, 1f));
    }

    void Pounce(Puppet puppet, float t)
    {
        float leap = Beat.Hold(t, 0.35f, 0.55f, 0.75f, 0.95f);
        TakeStand(puppet);
        // The first crouch loads the spring. The second, at 0.6 of its depth, takes up the
        // landing, and ends past t 1, so the clip closes slightly crouched.
        Gather(puppet, Beat.Hump(t, 0f, 0.3f, 0.5f) + 0.6f * Beat.Hump(t, 0.8f, 0.92f, 1.1f));
        Soar(puppet, leap, tucked: 1f);

        // Any higher and the rules would lose the ground under the feet.
        puppet.Shift.Y += Height * 0.16f * leap;
        puppet.Tilt.X -= 14f * leap;
        puppet.Gape += 25f * leap;
        MoveArms(puppet, -50f * leap, -40f * leap, 25f * leap);
        foreach (var leg in body.Legs)
            puppet.Flex(leg, -22f * leap, -22f * leap);
    }

    /// <summary>The crouch that loads a spring or soaks up a landing.</summary>
    void Gather(Puppet puppet, float amount)
    {
        puppet.Shift.Y -= Height * 0.22f * amount;
        puppet.Tilt.X += 8f * amount;
        puppet.Crane(10f * amount);
        puppet.Bend(body.Tail, 8f * amount);
        MoveArms(puppet, 20f * amount, 20f * amount);
    }

    /// <summary>The legs trail from the push, then swing forwards for the landing.</summary>
    void Soar(Puppet puppet, float amount, float tucked)
    {
        // Assigned whatever the amount, so a caller that wants another steadiness must set it
        // afterwards.
        puppet.Steadiness = 0.7f;
        puppet.Tilt.X -= float.Lerp(16f, 5f, tucked) * amount;
        puppet.Crane(14f * amount);
        puppet.Bend(body.Tail, 22f * amount);
        MoveArms(puppet, -15f * amount, -15f * amount, 35f * amount);
        foreach (var leg in body.Legs)
        {
            // Scales the grip already there: at amount 1 the feet are free, at 0 they keep what
            // TakeStand gave them.
            puppet[leg].Grip *= 1f - amount;
            // The thigh goes from 32 degrees behind to about 16 in front as tucked goes from 0 to
            // 1, and Side sets the two feet of a pair apart for the landing.
            puppet.Flex(leg, float.Lerp(32f, -16f + 7f * leg.Side, tucked) * amount, float.Lerp(-28f, 36f, tucked) * amount);
            foreach (int digit in leg.Digits)
                puppet.Turn(digit, float.Lerp(45f, 25f, tucked) * amount);
        }
    }

    void Cling(Puppet puppet, float t)
    {
        // Sways about a 42 degree climb. The sines here run whole cycles per clip, so it loops
        // without a jump.
        puppet.Tilt.X -= 42f + 4f * Beat.Sin(t);
        puppet.Crane(30f + 14f * Beat.Sin(t));
        puppet.Gaze += new Vector3(22f, 0f, 12f * Beat.Sin(2f * t));
        puppet.Gape += 18f * (1f + Beat.Cos(t));
        puppet.Bend(body.Tail, 35f);
        puppet.Ripple(body.Tail, 0f, 50f, t, lag: 0.5f);
        MoveArms(puppet, -35f, -45f, 40f + 15f * Beat.Sin(2f * t));
        foreach (var leg in body.Legs)
            puppet.Flex(leg, -20f + 16f * leg.Side * Beat.Sin(2f * t), 25f + 22f * leg.Side * Beat.Cos(2f * t), 14f);
    }

    void Rear(Puppet puppet, float up, float dip, float t)
    {
        const float rearedPitch = 40f;
        TakeStand(puppet);
        Breathe(puppet, t);
        puppet.Shift += Height * new Vector3(0f, -0.07f * up - 0.05f * dip, -0.1f * up);
        puppet.Tilt.X += 4f * dip - rearedPitch * up;
        // The floor of 10 keeps a level neck moving: a rise of 0 still cranes by 10 degrees, and a
        // rise of 50 by 30.
        puppet.Crane(10f * dip + MathF.Max(NeckRise * 0.6f, 10f) * up);
        puppet.Bend(body.Tail, 20f * up);
        puppet.Ripple(body.Tail, 0f, 14f, t, lag: 0.5f);
        foreach (var leg in body.Legs.Where(leg => leg.IsFore))
        {
            // The forefeet let go within the first fifth of the rise, or they would be held to the
            // ground while the chest lifts. The hind feet keep their full grip.
            puppet[leg].Grip = 1f - Beat.Rise(up, 0f, 0.2f);
            puppet.Flex(leg, (14f + 9f * leg.Side * Beat.Sin(t)) * up, 42f * up);
        }
    }

    void DropDown(Puppet puppet, float t)
    {
        float impact = LastBeat(otherwise: 7);
        // Plays the rearing backwards, with up going from 1 to 0 at the last beat, and the dip of
        // the landing starts just before it.
        Rear(puppet, 1f - Beat.Drop(t, 0f, impact), Beat.Hump(t, impact - 0.02f, impact + 0.1f, 1f), t);
    }

    void Guard(Puppet puppet, float t)
    {
        Brace(puppet, 1f);
        Breathe(puppet, t);
        puppet.Ripple(body.Tail, 0f, 48f * Hand, t, lag: 0.35f);
    }

    void Brace(Puppet puppet, float amount)
    {
        TakeStand(puppet);
        puppet.Shift.Y -= Height * 0.07f * amount;
        puppet.Tilt.X += 2f * amount;
        puppet.Crane(8f * amount);
        puppet.Bend(body.Tail, 14f * amount);
        foreach (var leg in body.Legs)
            puppet[leg].Offset.X += leg.Side * leg.Length * 0.08f * amount;
    }

    /// <summary>The tail trails the turn, then cracks past it, low enough to catch what is snapping at the heels.</summary>
    void Spin(Puppet puppet, float t, float way)
    {
        Brace(puppet, 1f);
        puppet.Bend(body.Tail, -26f * Beat.Hold(t, 0.1f, 0.4f, 0.7f, 1f));
        for (int i = 0; i < body.Tail.Length; i++)
        {
            // Joints nearer the tip run later, by almost 0.1 of the clip at the last one, which
            // makes the swing a whip.
            float late = t - 0.1f * i / body.Tail.Length;
            // Winds up 70 degrees against the turn, then swings 95 with it. The sum is shared out
            // among the joints, so a tail of 10 turns 9.5 degrees at each, and one of 5 turns 19.
            float crack = 95f * Beat.Hump(late, 0.25f, 0.55f, 0.9f) - 70f * Beat.Hump(late, 0f, 0.2f, 0.5f);
            puppet.Turn(body.Tail[i], 0f, way * crack / body.Tail.Length);
        }

        puppet.Gaze.Y -= way * 25f * Beat.Hump(t, 0f, 0.4f, 1f);
        foreach (var leg in body.Legs)
        {
            // Diagonal feet step together: right fore with left hind, then the other two half a
            // cycle later, twice in a clip.
            float shuffle = 2f * t + (leg.IsFore == leg.Side > 0f ? 0f : 0.5f);
            // Fore and hind feet sidestep in opposite directions, the fore ones further, so the
            // body pivots near its hips. The Max keeps feet on the ground through the backward
            // half of the cycle.
            puppet[leg].Offset += leg.Length * new Vector3(
                (leg.IsFore ? -0.16f : 0.05f) * way * Beat.Cos(shuffle), 0.12f * MathF.Max(Beat.Sin(shuffle), 0f), 0f);
        }
    }
}
