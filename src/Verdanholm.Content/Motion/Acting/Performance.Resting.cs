/*
 * Poses the animal for sitting, sleeping and dying. At hands a fresh puppet and a time from 0 to 1
 * to Recline or Die through the routine, and solves the pose once they have layered their changes
 * on it. Recline lowers the trunk, tucks the legs and lays down the neck by two shares, while Die
 * times a fall towards one moment of impact and leaves it to Collapse and Topple. Aquatic bodies
 * branch off early to Swim or Beach. Some steps add to the puppet and others assign or scale, so
 * their order matters.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

// Sitting, sleeping and dying.
sealed partial class Performance
{
    /// <summary>A belly gives a little under the body's weight.</summary>
    const float Squash = 0.88f;

    /// <summary>Broad animals do not stay on their side.</summary>
    float DeathRoll => Girth.X > Girth.Y * 1.15f ? 168f : 84f;

    /// <summary>Half the torso's width and height, where it is largest.</summary>
    Vector2 Girth => body.Spine.Append(Physique.Root)
        .Select(joint => new Vector2(body.Joints[joint].HalfWidth, body.Joints[joint].HalfHeight))
        .Aggregate(Vector2.Max);

    /// <summary>
    /// Both shares run from 0 to 1. SitDown raises down alone, while LieDown starts asleep at 0.4,
    /// before down is complete at 0.65, so the head sinks while the body is still settling.
    /// </summary>
    void Recline(Puppet puppet, float down, float asleep, float t)
    {
        if (body.IsAquatic)
        {
            // Effort falls from 0.35 to 0.1 as the animal settles, so a resting swimmer still
            // stirs a little.
            Swim(puppet, t, effort: 0.35f - 0.25f * down);
            return;
        }

        // The haunches go first and the chest follows.
        float chestDown = body.IsBiped ? down : Beat.Rise(down, 0.1f, 1f);
        TakeStand(puppet);
        Breathe(puppet, t);
        LowerBelly(puppet, down, chestDown);
        foreach (var leg in body.Legs)
            Tuck(puppet[leg], leg, leg.IsFore ? chestDown : down);

        MoveArms(puppet, 35f * down, 75f * down, 14f * down);
        // Cubed, so the tail goes slack late: half way down the value is only 0.125.
        puppet.TailSlack = down * down * down;
        puppet.Bend(body.Tail, 0f, -(25f * down + 85f * asleep) * Hand);
        puppet.Ripple(body.Tail, 0f, 14f * (1f - 0.8f * asleep), t, lag: 0.5f);
        puppet.Bend(body.Spine, 0f, 16f * asleep * Hand);
        puppet.Bend(body.Neck, 0f, (body.Neck.Length > 8 ? 100f : 50f) * asleep * Hand);
        puppet.Gaze += new Vector3(0f, (body.Neck.Length > 8 ? 120f : 60f) * Hand, 0f) * asleep;
        LayNeckDown(puppet, asleep);
        puppet.Steadiness = float.Lerp(puppet.Steadiness, 1f, asleep);
        // Scales what the earlier steps left, so a gape added below this line would stay open in
        // sleep.
        puppet.Gape *= 1f - asleep;
    }

    /// <summary>The neck slopes down in one easy line, and the chin comes to rest level.</summary>
    void LayNeckDown(Puppet puppet, float amount)
    {
        var skull = body.Joints[body.Head];
        float drop = body.Joints[body.Chest].HalfHeight * 1.3f - skull.HalfHeight;
        // The arcsine turns the drop over the distance from chest to skull into an angle. The
        // clamp holds it between 0 and 30 degrees, so a head that is already low enough adds no
        // slope.
        float slope = MathF.Asin(Scalar.Clamp(drop / Vector3.Distance(skull.Position, body.At(body.Chest)), 0f, 0.5f)) * Angles.ToDegrees;
        // The end of the spine takes up to 14 degrees and Crane takes that much less, so the sum
        // stays the same. With a NeckRise of 40 and a slope of 10, the shoulders give 12 and the
        // neck 38.
        float shoulders = MathF.Min(NeckRise * 0.3f, 14f);
        puppet.Stretch += amount;
        puppet.NeckSlack = 0.25f * amount;
        puppet.Bend([.. body.Spine.TakeLast(2)], shoulders * amount);
        puppet.Crane((NeckRise + slope - shoulders) * amount);
        // Takes out the dip that the snout has by its build, so that heads of different shapes
        // come to rest at the same angle.
        puppet.Gaze.X += (10f - Physique.Dip(body.Skeleton.Snout - skull.Position)) * amount;
    }

    /// <summary>Brings hips and chest down to the ground, each by its own share.</summary>
    void LowerBelly(Puppet puppet, float hips, float chest)
    {
        float Clearance(int joint) => body.At(joint).Y - body.Joints[joint].HalfHeight * Squash;
        // An empty spine falls back to the chest. Skipping half the length, rounded down, leaves
        // at least one joint for MinBy, and the lowest underside is the one to reach the ground
        // first.
        int ribs = body.Spine.DefaultIfEmpty(body.Chest).Skip(body.Spine.Length / 2).MinBy(Clearance);
        // The hips sink at most 8% of the height further than the ribs can, which limits how far
        // the trunk tips. With a height of 1, hips clear by 0.9 and ribs by 0.6, the full drop is
        // 0.68.
        float hipDrop = MathF.Min(Clearance(Physique.Root), Clearance(ribs) + Height * 0.08f) * hips;
        // The floor of 0.1 keeps the division below from meeting a zero or negative span.
        float span = MathF.Max(body.At(ribs).Z - body.At(Physique.Root).Z, 0.1f);
        puppet.Shift.Y -= hipDrop;
        // The shift has already lowered the whole trunk by hipDrop, so the tilt supplies only the
        // difference that the ribs still need.
        puppet.Tilt.X += MathF.Atan((Clearance(ribs) * chest - hipDrop) / span) * Angles.ToDegrees + body.StandingTilt * chest;
    }

    void Tuck(Foothold hold, LimbBuild leg, float down)
    {
        bool sprawls = body.Plan == BodyPlan.Sprawler;
        // The feet keep their standing stagger until down passes 0.3, then trade it for the
        // resting place by the same share.
        float shuffle = Beat.Rise(down, 0.3f, 1f);
        var resting = sprawls || leg.IsWing
            ? new Vector3(0.1f * leg.Side, 0f, leg.IsFore ? 0.15f : -0.1f)
            : new Vector3((body.IsBiped ? 0.07f : 0.17f) * leg.Side, 0f, leg.IsFore ? 0.58f : body.IsBiped ? 0.14f : 0.24f);
        hold.Offset += resting * leg.Length * shuffle + Vector3.Forward * StandingStagger(leg) * (1f - shuffle);
        hold.Flat = sprawls ? 0f : leg.IsWing ? 0.6f * down : down;
    }

    void Die(Puppet puppet, float t)
    {
        if (body.IsAquatic)
        {
            float gone = Beat.Rise(t, 0.1f, 0.8f);
            // The phase 3t(2 − t) slows to a halt at 3 while life shrinks from 3 to 0, so the
            // thrashing dies away instead of stopping short.
            Beach(puppet, 3f * t * (2f - t), life: 3f * (1f - gone));
            puppet.NeckSlack = gone;
            puppet.Gape += 18f * gone;
            puppet.Bend(body.Neck, 0f, 40f * Suppleness * gone);

            // Long flippers keep a body from rolling over.
            if (body.Animal.Gait != Gait.Rowing)
                Topple(puppet, gone);
            return;
        }

        // A last cry, the legs give, and the body lands on the frame that the rules sound.
        float impact = MathF.Max(LastBeat(otherwise: 12), 0.6f);
        // The impact is never earlier than 0.6, which keeps the three moments of this hump in
        // order, and those of the crouch below, which peaks at 0.55.
        float cry = Beat.Hump(t, 0f, 0.2f, impact);
        TakeStand(puppet);
        puppet.Crane(-24f * cry);
        puppet.Gaze.X -= 28f * cry;
        puppet.Gape += 30f * cry;
        // The body first sways away from the side it will fall to. Topple then carries it the
        // other way.
        puppet.Shift += Height * new Vector3(-0.07f * Hand * Beat.Hump(t, 0f, 0.25f, 0.55f), -0.14f * Beat.Hump(t, 0.15f, 0.55f, impact), 0f);
        puppet.Bend(body.Tail, 22f * cry);
        Collapse(puppet, Beat.Drop(t, 0.28f, impact), Beat.Rise(t, impact - 0.25f, impact + 0.12f));
        // The bounce has to follow Collapse: Topple blends Shift.Y over to the lying height and
        // would swallow anything added before.
        puppet.Shift.Y += Girth.Y * 0.12f * Beat.Hump(t, impact, impact + 0.06f, impact + 0.16f);
    }

    /// <summary><paramref name="fallen"/> takes the body to the ground, and <paramref name="limp"/> lets everything else follow.</summary>
    void Collapse(Puppet puppet, float fallen, float limp)
    {
        puppet.Steadiness *= 1f - fallen;
        puppet.Gape += 16f * limp;
        puppet.NeckSlack = puppet.TailSlack = limp;
        // The feet have let go by three quarters of the fall, so they no longer hold the legs when
        // the trunk lands.
        foreach (var leg in body.Legs)
            puppet[leg].Grip = 1f - Beat.Rise(fallen, 0.1f, 0.75f);

        if (body.Plan == BodyPlan.Flyer)
        {
            Crumple(puppet, fallen);
            return;
        }

        Topple(puppet, fallen);
        // DeathRoll is either 84 or 168 degrees, so 90 tells a side from a back.
        bool onItsBack = DeathRoll > 90f;
        puppet.Crane((onItsBack ? 0f : NeckRise * 0.4f - 20f) * limp);
        puppet.Gaze.X -= onItsBack ? 0f : 14f * limp;
        puppet.Bend(body.Tail, onItsBack ? 0f : 28f * limp, onItsBack ? 40f * limp : 0f);
        foreach (var limb in body.Limbs)
        {
            // The upper legs drop across the lower ones.
            bool upper = limb.Side * Hand < 0f;
            puppet.Flex(limb, (upper ? -20f : 16f) * fallen, (upper ? 22f : 8f) * fallen, (upper && !onItsBack ? -20f : 0f) * limp);
            foreach (int digit in limb.Digits)
                puppet.Turn(digit, 40f * limp);
        }
    }

    void Topple(Puppet puppet, float fallen)
    {
        float roll = DeathRoll * fallen;
        // Treats the trunk as an ellipse and finds how high its centre lies once rolled. A Girth
        // of (1, 2) rolls 84 degrees, which gives about 1.02, or 0.89 after Squash.
        float lying = (Girth * new Vector2(MathF.Sin(roll * Angles.ToRadians), MathF.Cos(roll * Angles.ToRadians))).Length() * Squash;
        puppet.Tilt.Z -= roll * Hand;
        // Blends instead of adding, so at the end of the fall the height no longer depends on
        // earlier shifts.
        puppet.Shift.Y = float.Lerp(puppet.Shift.Y, lying - Height, fallen);
        // The square root lets the sideways move run ahead of the roll: a quarter of the fall
        // already gives half of it.
        puppet.Shift.X += body.IsAquatic ? 0f : Height * 0.3f * Hand * MathF.Sqrt(fallen);
    }
}
