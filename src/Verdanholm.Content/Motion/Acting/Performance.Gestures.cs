/*
 * Layers displays, grooming and feeding over whatever the body is already doing. RoutineOf turns a
 * gesture into a routine, whose pose method receives the puppet and the clip's time and mostly
 * adds to it through TurnHead, OpenMouth and MoveArms. TurnHead reads the puppet's steadiness, so
 * the base pose must be set before the gesture plays. Feeding and low blows go through Stoop,
 * which finds once how deep a body must bow to bring its snout to a height, by posing trial
 * puppets, and then reuses the depth.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Motion.Puppetry;

namespace Verdanholm.Content.Motion.Acting;

// Displays, grooming and feeding. All but the feeding poses begin and end at rest, so that they can repeat.
sealed partial class Performance
{
    readonly Routine? gesture;

    /// <summary>How far it must stoop to bring its snout to each height that has been asked for.</summary>
    readonly Dictionary<(float Height, float Dip), float> stoops = [];

    /// <summary>Degrees by which the resting neck climbs.</summary>
    float NeckRise => MathF.Max(-Physique.Dip(body.At(body.Head) - body.At(body.Chest)), 0f);

    /// <summary>A fish has no neck to turn its head on.</summary>
    float Suppleness => body.Animal.Gait is Gait.Undulating or Gait.Jetting or Gait.Crawling ? 0.4f : 1f;

    /// <summary>
    /// The whole list of acts belongs to one pattern, so an aquatic body is never afoot. Stoop bows
    /// the body only when this holds, and otherwise moves just the head and neck.
    /// </summary>
    bool IsAfoot =>
        !body.IsAquatic && take.Act is Act.Stand or Act.Walk or Act.Run or Act.Back or Act.StrafeLeft or Act.StrafeRight or Act.Guard;

    /// <summary>Plant-eaters have cheeks.</summary>
    float WidestGape => body.Plan == BodyPlan.Quadruped ? 24f : 40f;

    /// <summary>
    /// Null means that there is nothing to layer, and a kind not listed throws instead of passing
    /// as still. Roar is shorter on the move, and Ram ignores the time and keeps the horns down
    /// throughout.
    /// </summary>
    Routine? RoutineOf(Gesture kind) => kind switch
    {
        Gesture.None => null,
        Gesture.LookAround => Held(3.2f, LookAround),
        Gesture.Roar => Held(take.Act == Act.Stand ? 2.2f : 1.5f, Roar),
        Gesture.Call => Held(2f, Call),
        Gesture.Sniff => new(2f, Timing.Held, Sniff),
        Gesture.Shake => Held(1.5f, Shake),
        Gesture.Groom => Held(2.8f, Groom),
        Gesture.Threaten => Held(2.2f, Threaten),
        Gesture.Bite => Blow((puppet, t) => Bite(puppet, t, PreyHeight)),
        Gesture.BiteLow => Blow((puppet, t) => Bite(puppet, t, Height * 0.15f)),
        Gesture.Butt => Blow(Butt),
        Gesture.Ram => Held(0.5f, (puppet, _) => LowerHorns(puppet, 1f)),
        Gesture.Kick => Blow(Kick),
        Gesture.Lash => Held(1f, Lash),
        Gesture.Eat => Held(1.7f, Eat),
        Gesture.Chew => Held(2f, Chew),
        Gesture.Drink => Held(2f, Drink),
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, null),
    };

    /// <summary>The take's beats as times, or the given frames if it has none.</summary>
    IEnumerable<float> Beats(params int[] otherwise) =>
        (take.Beats.Length > 0 ? take.Beats : otherwise).Order().Select(frame => frame / Take.LastFrame);

    /// <summary>Swells to 1 just after each beat.</summary>
    float Pulse(float t, float width, params int[] otherwise) =>
        Beats(otherwise).Max(at => Beat.Hump(t, at - width * 0.4f, at + width * 0.2f, at + width));

    void TurnHead(Puppet puppet, float pitch, float yaw, float roll = 0f)
    {
        puppet.Crane(pitch * 0.55f * Suppleness);
        puppet.Bend(body.Neck, 0f, yaw * 0.65f * Suppleness);
        // The less steady the head, the smaller the share of the turn given to the gaze. For a
        // supple body at steadiness 0.6, a pitch of 20 cranes the neck by 11 and turns the gaze by
        // 15.2.
        puppet.Gaze += new Vector3(pitch, yaw, roll) * Suppleness * float.Lerp(0.4f, 1f, puppet.Steadiness);
    }

    void OpenMouth(Puppet puppet, float share)
    {
        puppet.Gape += WidestGape * share;
        // Tips the head back by about a third of the gape, so that the upper jaw rises as the
        // lower one drops: 40 degrees of gape lift it by 14. A share a little over 1 is allowed,
        // and bites use it.
        puppet.Gaze.X -= WidestGape * share * 0.35f;
        Splay(puppet, 80f * share);
    }

    void LookAround(Puppet puppet, float t)
    {
        // The second look begins at 0.42, before the first has ended at 0.52, so the head swings
        // across without stopping in the middle.
        float look = (Beat.Hold(t, 0.03f, 0.15f, 0.38f, 0.52f) - Beat.Hold(t, 0.42f, 0.56f, 0.8f, 0.97f)) * Hand;
        TurnHead(puppet, -10f * Beat.Hold(t, 0f, 0.15f, 0.8f, 1f), 52f * look, 9f * Beat.Hump(t, 0.58f, 0.7f, 0.9f));
        puppet.Bend(body.Spine, 0f, 7f * look);
    }

    void Roar(Puppet puppet, float t)
    {
        // The clamp leaves time to breathe in when the beat comes early, and time to roar when it
        // comes late. A start of 0.2 breathes in until 0.16 and has the roar full at 0.32.
        float start = Scalar.Clamp(Beats(2).First(), 0.1f, 0.4f);
        float breathIn = Beat.Hump(t, 0f, start * 0.8f, start + 0.14f);
        float roar = Beat.Hold(t, start * 0.7f, start + 0.12f, 0.72f, 1f);
        TurnHead(puppet, -16f * breathIn - 9f * roar, 20f * Hand * roar * Beat.Sin(t - 0.5f), 2f * roar * Beat.Sin(9f * t));
        OpenMouth(puppet, roar * (1f + 0.05f * Beat.Sin(7f * t)));
        puppet.Stretch += 0.7f * roar - 0.3f * breathIn;
        puppet.Bend(body.Tail, 16f * roar);
        MoveArms(puppet, -15f * roar, -18f * roar, 24f * roar);
        if (IsAfoot && body.IsBiped)
        {
            puppet.Tilt.X += 7f * roar - 6f * breathIn;
            puppet.Shift += Height * new Vector3(0f, -0.05f * roar, 0.06f * roar - 0.04f * breathIn);
            puppet.Crane(12f * roar);
        }
    }

    void Call(Puppet puppet, float t)
    {
        float up = Beat.Hold(t, 0f, 0.12f, 0.72f, 1f);
        // Several beats make separate cries, one on each. A single beat, or none, makes one long
        // cry whose timing does not follow the beat.
        float cry = Beats(2).Count() > 1 ? Pulse(t, 0.16f) : Beat.Hold(t, 0.05f, 0.18f, 0.6f, 0.8f);
        TurnHead(puppet, -30f * up - 8f * cry, 0f);
        OpenMouth(puppet, 0.7f * cry);
        puppet.Stretch += 0.5f * up;
        puppet.Tilt.X -= IsAfoot && body.IsBiped ? 9f * up + 2f * cry : 0f;
    }

    void Sniff(Puppet puppet, float t)
    {
        float raised = Beat.Hold(t, 0f, 0.18f, 0.75f, 1f);
        TurnHead(puppet, raised * (-24f + 2.5f * Beat.Sin(9f * t)), 26f * Hand * raised * Beat.Sin(t));
        puppet.Stretch += 0.6f * raised;
    }

    // The shake starts at the head and runs down to the tail, as a wet dog's does.
    void Shake(Puppet puppet, float t)
    {
        float head = Beat.Hold(t, 0f, 0.15f, 0.5f, 0.8f);
        // Starts later than the head and outlasts it, and the growing lags below carry the same
        // five shakes backwards.
        float trunk = Beat.Hold(t, 0.2f, 0.45f, 0.7f, 1f);
        TurnHead(puppet, 10f * head, 16f * head * Beat.Sin(5f * t), 26f * head * Beat.Cos(5f * t));
        puppet.Gape += 8f * head;
        puppet.Bend(body.Spine, 0f, 0f, 7f * trunk * Beat.Cos(5f * t - 0.2f));
        puppet.Tilt.Z += 3f * trunk * Beat.Cos(5f * t - 0.4f);
        puppet.Ripple(body.Tail, 0f, 45f * trunk, 5f * t, lag: 0.9f);
    }

    void Groom(Puppet puppet, float t)
    {
        float turned = Beat.Hold(t, 0f, 0.24f, 0.72f, 1f);
        TurnHead(puppet, 34f * turned, 115f * Hand * turned);
        puppet.Bend(body.Spine, 0f, (body.IsBiped ? 24f : 6f) * Hand * turned);
        puppet.Bend(body.Tail, 0f, -45f * Hand * turned);
        // The shift of 0.06 brings the gape forward, so the jaws are widest about 0.04 before each
        // beat and shut just after it.
        puppet.Gape += 14f * Pulse(t + 0.06f, 0.08f, 5, 7, 9);
        MoveArms(puppet, 0f, -20f * turned, 25f * turned);
    }

    void Threaten(Puppet puppet, float t)
    {
        float low = Beat.Hold(t, 0f, 0.15f, 0.75f, 1f);
        TurnHead(puppet, 16f * low - 34f * Beat.Hump(t, 0.55f, 0.7f, 0.95f), 0f, 14f * low * Beat.Sin(2f * t));
        OpenMouth(puppet, 0.6f * Beat.Hold(t, 0.08f, 0.2f, 0.4f, 0.55f));
        puppet.Bend(body.Tail, 18f * low);
        // With the hind legs first in the list, the last leg on the Hand side is a foreleg where
        // there is one. A body without such a leg just skips the pawing.
        if (take.Act == Act.Stand && body.Legs.LastOrDefault(leg => leg.Side == Hand) is { } paw)
        {
            float pawing = Beat.Hold(t, 0.08f, 0.2f, 0.62f, 0.78f);
            // Lift and reach are a quarter cycle apart, so the foot circles, and the Max flattens
            // the lower half of the circle onto the ground.
            puppet[paw].Offset += paw.Length * pawing * new Vector3(0f, 0.14f * MathF.Max(Beat.Cos(3f * t), 0f), 0.2f * Beat.Sin(3f * t));
        }
    }

    void Eat(Puppet puppet, float t)
    {
        // Quadrupeds crop and then chew with a second, smaller opening. The others tug harder,
        // raising the head by up to 0.22 of the stoop, and shake it.
        bool tears = body.Plan != BodyPlan.Quadruped;
        float tug = Beat.Hump(t, 0.3f, 0.55f, 0.95f);
        Stoop(puppet, 1f - (tears ? 0.22f : 0.06f) * tug, Height * 0.07f, dip: 48f);
        puppet.Shift.Z -= IsAfoot ? Height * 0.04f * tug : 0f;
        TurnHead(puppet, 0f, (tears ? 13f * tug * Beat.Sin(3f * t) : 9f * Beat.Sin(t)) * Hand, 14f * tug * Hand);
        OpenMouth(puppet, 0.55f * Beat.Hump(t, 0f, 0.18f, 0.3f) + (tears ? 0f : 0.3f * Beat.Hump(t, 0.7f, 0.82f, 0.95f)));
    }

    void Chew(Puppet puppet, float t)
    {
        float chew = 0.5f - 0.5f * Beat.Cos(4f * t);
        Stoop(puppet, 0.3f, Height * 0.07f, dip: 0f);
        OpenMouth(puppet, 0.32f * chew);
        // Quadrupeds grind the jaw from side to side, and the others toss the head back early in
        // the clip instead.
        puppet.Turn(body.Jaw, 0f, body.Plan == BodyPlan.Quadruped ? 3f * Beat.Sin(4f * t) : 0f);
        TurnHead(puppet, body.Plan == BodyPlan.Quadruped ? 0f : -20f * Beat.Hump(t, 0f, 0.2f, 0.6f) + 4f * chew, 0f);
    }

    void Drink(Puppet puppet, float t)
    {
        float sip = 0.5f - 0.5f * Beat.Cos(3f * t);
        Stoop(puppet, 1f - 0.03f * sip, Height * 0.1f, dip: 28f);
        puppet.Gape += 7f * sip;
    }

    /// <summary>At <paramref name="share"/> 1 the snout is at <paramref name="height"/>, pointing <paramref name="dip"/> degrees down.</summary>
    void Stoop(Puppet puppet, float share, float height, float dip)
    {
        const float deepest = 1.5f;
        // A body that is swimming or flying has no stance to bow from, so only its head and neck
        // move.
        if (!IsAfoot)
        {
            TurnHead(puppet, dip * 0.5f * share, 0f);
            puppet.Crane(body.IsAquatic ? NeckRise * 0.6f * share : 0f);
            return;
        }

        // Each search solves many trial poses, so it runs once for a height and dip. The share
        // stays out of the key, since it changes from frame to frame and only scales the depth
        // found.
        if (!stoops.TryGetValue((height, dip), out float depth))
            stoops[(height, dip)] = depth = Beat.Least(trial => SnoutHeight(trial, dip) <= height, deepest);
        Bow(puppet, depth * share, dip * share, share);
    }

    float SnoutHeight(float depth, float dip)
    {
        // A fresh puppet in a plain stand, so the answer does not depend on the moment at which it
        // is first asked for. TakeStand must precede Bow, which reads the steadiness, and IsOnLand
        // is cleared only after TakeStand has set it.
        var trial = new Puppet(body);
        TakeStand(trial);
        Bow(trial, depth, dip, 1f);
        trial.IsOnLand = false;
        return trial.Solve().Carry(body.Head, body.Skeleton.Snout).Y;
    }

    void Bow(Puppet puppet, float depth, float dip, float share)
    {
        // A head that is already near the ground cannot point far down.
        var skull = body.Skeleton.Snout - body.At(body.Head);
        // A head 0.5 above the ground with a skull of 0.75 may point down 30 degrees at most. One
        // high enough for the ratio to reach 1 may point straight down.
        float steepest = MathF.Asin(Scalar.Clamp01(body.At(body.Head).Y * 0.75f / skull.Length())) * Angles.ToDegrees;
        float tilt = (body.IsBiped ? 22f : 5f + body.StandingTilt * 0.6f) * depth;
        puppet.Tilt.X += tilt;
        puppet.Shift += Height * depth * new Vector3(0f, body.IsBiped ? -0.13f : -0.03f, -0.03f);
        puppet.Bend(body.Spine, (body.IsBiped ? 9f : 4f) * depth);
        // Takes back most of the body's tilt, so the tail stays nearly level as the chest goes
        // down.
        puppet.Bend(body.Tail, -tilt * 0.9f);
        puppet.Crane((NeckRise * 0.85f + 18f) * depth);
        puppet.Stretch += 0.55f * MathF.Min(depth, 1f);
        puppet.Steadiness = float.Lerp(puppet.Steadiness, 1f, share);
        // Adds only what the skull's resting slope lacks: a dip of 48, held to 30, on a skull that
        // already slopes 10 adds 20. It never turns the gaze up, even when the skull already
        // slopes further than asked.
        puppet.Gaze.X += MathF.Max(MathF.Min(dip, steepest) - Physique.Dip(skull) * share, 0f);
        MoveArms(puppet, -12f * depth, 14f * depth);
    }
}
