/*
 * Poses a flying body at one moment of a clip, from take-off through beating, gliding, diving and
 * hovering to landing, tumbling, crashing and lying dead. The beating poses hand a wingbeat phase
 * to BeatWings, and the bob, pitch and neck read the same phase with small lags, so that the body
 * trails its wings. TakeOff and Alight fade between TakeStand and Tread by a single weight.
 * TakeStand has to come first there, because it assigns grip and steadiness outright, and the
 * later steps replace or build on them.
 */
using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

// Flight. The rules thrust along the root bone, so in forward flight the back stays level.
sealed partial class Performance
{
    const float TakeOffSeconds = 0.7f;
    const float HoverPitch = 38f;

    IEnumerable<LimbBuild> Wings => body.Limbs.Where(limb => limb.IsWing);

    /// <summary>
    /// Longer wings beat more slowly, by the square root of their length: 4 gives 0.92 s and 1
    /// gives 0.46 s, while anything under about 0.83 rests on the floor of 0.42 s. The first wing
    /// speaks for the rest, and a body without wings counts as length 1.
    /// </summary>
    float WingbeatSeconds => MathF.Max(0.46f * MathF.Sqrt(Wings.Select(wing => wing.Length).FirstOrDefault(1f)), 0.42f);

    /// <summary>The phase of the wingbeat: 0 at the top, and halfway down on the frame that the rules sound.</summary>
    float Wingbeat(float t) => t - FirstStep(otherwise: 5) + 0.25f;

    void Fly(Puppet puppet, float t, float effort)
    {
        float phase = Wingbeat(t);
        BeatWings(puppet, phase, effort);
        Streamline(puppet, 1f);
        // The body is lowest a tenth of a beat after the wings top out, and highest as long after
        // they bottom out. Without wings the length falls back to 0 and the bob vanishes.
        puppet.Shift.Y -= Wings.Select(wing => wing.Length).FirstOrDefault() * 0.06f * effort * Beat.Cos(phase - 0.1f);
        // As effort drops towards a glide, the pitching fades and a slow roll on the clip's own
        // time takes over.
        puppet.Tilt += new Vector3(2f * effort * Beat.Cos(phase - 0.2f), 0f, 2.5f * (1f - effort) * Beat.Sin(t));
        puppet.Crane(-7f * effort * Beat.Cos(phase - 0.1f));
        puppet.Ripple(body.Tail, 18f * effort, 0f, phase, lag: 0.5f);
    }

    /// <summary>The stroke runs outwards from the shoulder, and the wing half folds on its way back up.</summary>
    void BeatWings(Puppet puppet, float phase, float effort)
    {
        // Peaks at phase 0.72, amid the upstroke, and is 0 at 0.22, amid the downstroke, so the
        // wing pushes down spread and comes up narrow. Squaring shortens the folded spell: at
        // phase 0.97 the cosine is 0 and the fold a mere quarter.
        float fold = effort * MathF.Pow(0.5f + 0.5f * Beat.Cos(phase - 0.72f), 2f);
        foreach (var wing in Wings)
        {
            // At effort 1 the shoulder swings between 42 and -34 degrees. The joints further out
            // lag more and more, up to 0.32 of a beat at the finger, so the stroke runs to the tip
            // as a wave.
            puppet.Flap(wing, wing.Socket, 4f + 38f * effort * Beat.Cos(phase), 18f * fold, 9f * effort * Beat.Sin(phase));
            puppet.Flap(wing, wing.Knee, 8f * effort * Beat.Cos(phase - 0.1f), -30f * fold);
            puppet.Flap(wing, wing.Ankle, -3f + 13f * effort * Beat.Cos(phase - 0.18f), 26f * fold);
            puppet.Flap(wing, wing.Digits[0], -3f + 13f * effort * Beat.Cos(phase - 0.24f), 14f * fold);
            puppet.Flap(wing, wing.WingFinger, 13f * effort * Beat.Cos(phase - 0.32f));
        }
    }

    /// <summary>Neck out in front, legs trailing.</summary>
    void Streamline(Puppet puppet, float amount)
    {
        puppet.Steadiness = 1f;
        puppet.Crane(NeckRise * 0.55f * amount);
        // Wings can count among the legs too, and must keep the angles that the flight pose gives
        // them.
        foreach (var leg in body.Legs.Where(limb => !limb.IsWing))
        {
            puppet.Flex(leg, 78f * amount, -22f * amount, 6f * amount);
            foreach (int toe in leg.Digits)
                puppet.Turn(toe, 50f * amount);
        }
    }

    void Dive(Puppet puppet, float t)
    {
        Streamline(puppet, 1f);
        foreach (var wing in Wings)
        {
            puppet.Flap(wing, wing.Socket, 8f, 24f);
            puppet.Flap(wing, wing.Knee, 0f, -42f);
            puppet.Flap(wing, wing.Ankle, -8f, 46f);
            puppet.Flap(wing, wing.Digits[0], -5f + 2f * Beat.Sin(3f * t), 20f);
            puppet.Flap(wing, wing.WingFinger, 4f * Beat.Sin(3f * t - 0.2f));
        }
    }

    void Hover(Puppet puppet, float t) => Tread(puppet, Wingbeat(t), 1f);

    /// <summary>Hangs upright from the wings, with the legs dangling.</summary>
    void Tread(Puppet puppet, float phase, float amount)
    {
        // Gives back 15.2 of the 38 degrees by which the body is pitched up below.
        foreach (var wing in Wings)
            puppet.Turn(wing.Socket, HoverPitch * 0.4f * amount);
        BeatWings(puppet, phase, 1.12f * amount);
        puppet.Steadiness = 1f;
        puppet.Shift.Y -= Height * 0.1f * amount * Beat.Cos(phase - 0.1f);
        puppet.Tilt.X -= (HoverPitch + 3f * Beat.Cos(phase - 0.2f)) * amount;
        puppet.Crane((18f + NeckRise * 0.3f) * amount);
        puppet.Gaze.X += 10f * amount;
        foreach (var leg in body.Legs.Where(limb => !limb.IsWing))
            puppet.Flex(leg, (48f + 7f * Beat.Cos(phase - 0.3f)) * amount, 12f * amount);
    }

    // Vaults off all four limbs, throws the wings open, and has the first downstroke done by the end.
    void TakeOff(Puppet puppet, float t)
    {
        float aloft = Beat.Rise(t, 0.15f, 0.45f);
        TakeStand(puppet, 1f - aloft);
        // The legs load with a dip around t 0.14, and the vault peaks at t 0.45.
        puppet.Shift.Y += Height * (0.25f * Beat.Hump(t, 0.15f, 0.45f, 1f) - 0.2f * Beat.Hump(t, 0f, 0.14f, 0.35f));
        // The wings top out at t 0.35 and reach the bottom, phase 0.5, near t 0.8.
        Tread(puppet, 1.1f * (t - 0.35f), aloft);
    }

    void Alight(Puppet puppet, float t)
    {
        float aloft = 1f - Beat.Rise(t, 0.25f, 0.9f);
        TakeStand(puppet, 1f - aloft);
        // The phase only runs from -0.1 to 0.15, so the wings stay high and never finish a stroke.
        Tread(puppet, 0.25f * t - 0.1f, aloft);
        puppet.Shift.Y -= Height * 0.18f * Beat.Hump(t, 0.05f, 0.35f, 1f);
        // Replaces the grip that TakeStand assigned, so it must follow it. These feet hold by t
        // 0.18, before the body starts to settle at 0.25.
        foreach (var leg in body.Legs.Where(limb => !limb.IsWing))
            puppet[leg].Grip = Beat.Rise(t, 0f, 0.18f);
    }

    void Fall(Puppet puppet, float t)
    {
        puppet.Tilt += new Vector3(25f + 12f * Beat.Sin(t), 0f, 35f * Beat.Cos(t));
        puppet.Crane(-25f);
        puppet.Gape += 22f;
        foreach (var wing in Wings)
        {
            // Side shifts the phase, which keeps the two wings out of step.
            float flutter = Beat.Sin(3f * t + wing.Side * 0.2f);
            puppet.Flap(wing, wing.Socket, 42f + 12f * flutter, 15f);
            puppet.Flap(wing, wing.Ankle, 16f, 35f);
            puppet.Flap(wing, wing.WingFinger, 18f * flutter);
        }
    }

    void Crash(Puppet puppet, float t)
    {
        TakeStand(puppet);
        Collapse(puppet, 1f, 1f);
        puppet.Shift.Y += Girth.Y * 0.8f * Beat.Hump(t, 0.1f, 0.3f, 0.55f);
        // Flung up by 40 degrees at first, the wings have sunk back by t 0.6.
        foreach (var wing in Wings)
            puppet.Flap(wing, wing.Socket, 40f * (1f - Beat.Drop(t, 0f, 0.6f)));
    }

    /// <summary>A dead flyer lies on its breast, one wing out and the other half shut.</summary>
    void Crumple(Puppet puppet, float fallen)
    {
        LowerBelly(puppet, fallen, fallen);
        Streamline(puppet, fallen);
        puppet.Bend(body.Neck, 0f, 50f * fallen * Hand);
        puppet.Gaze += new Vector3(-body.StandingTilt * 0.3f, 55f * Hand, 70f * Hand) * fallen;
        foreach (var wing in Wings)
        {
            // Fully fallen, the wing on the Hand side bends its knee by 50 degrees and the other
            // by 17.5.
            float shut = (wing.Side == Hand ? 1f : 0.35f) * fallen;
            puppet.Flap(wing, wing.Socket, -13f * fallen, 25f * shut);
            puppet.Flap(wing, wing.Knee, 0f, -50f * shut);
            puppet.Flap(wing, wing.Ankle, 3f * fallen, 55f * shut);
            puppet.Flap(wing, wing.Digits[0], 4f * fallen, 45f * shut);
        }
    }
}
