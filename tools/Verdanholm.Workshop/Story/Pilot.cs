using Verdanholm.Content.Island;
using Verdanholm.Engine.Input;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Workshop.Story;

/// <summary>
/// The bot's hands: turns what it wants in this frame into keys and a push of the stick. Given a person's hands, it steers as
/// they do instead, by the mouse and W.
/// </summary>
sealed class Pilot(Stage stage, Creature animal, Hands? hands = null)
{
    const float WaypointRadius = 16f;
    const float FinalApproach = 22f;
    const float ReplanSeconds = 4f;
    const float CruisingHeight = 70f;
    const float LandingDistance = 130f;
    const float StuckSeconds = 2.5f;
    const float StuckDistance = 2f;

    /// <summary>A spinning tail sweeps less than the two bodies' lengths, so it is swung only from close by.</summary>
    const float TailReach = 0.75f;

    /// <summary>In reaches of the two bodies.</summary>
    const float ClosingAtAWalk = 4f;

    /// <summary>Stamina not to be run away, since an animal without it cannot bite.</summary>
    const float KeepInHand = 30f;

    /// <summary>Far enough along a heading that the camera, a little behind, sees the point where the animal does.</summary>
    const float Horizon = 500f;

    /// <summary>A person tries the lock again only after a moment, having seen what the last try took.</summary>
    const float SecondsBetweenLocks = 2f;

    static readonly Key[] Keys =
    [
        Controls.Run, Controls.Attack, Controls.Jump, Controls.Crouch, Controls.Feed, Controls.Sleep, Controls.Call, Controls.Sniff,
        Controls.Steer, Controls.ReleaseLock, Key.Enter, Key.Escape,
    ];

    readonly HashSet<Key> wanted = [];
    readonly Chart chart = new(afloat: !animal.canWalk);
    Queue<Vector2> way = [];
    Vector2 stick;
    float look;
    bool looked;
    (Vector2 Goal, double At) plan;
    (Vector2 Spot, double At) progress;
    (float Degrees, double Until) detour;
    double lockTriedAt = double.NegativeInfinity;
    (Creature? Foe, float Health, double At) landed;

    /// <summary>A person charging in who has swung this long without landing a blow slows down and comes in closer.</summary>
    const float SecondsToSeeItMisses = 20f;

    /// <summary>With a person's hands: runs at a foe all the way and bites from a length off.</summary>
    public bool Headlong { get; set; }

    /// <summary>Degrees off the way that the stick is pushed in this frame, as by someone who has taken a wrong turn.</summary>
    public float Veer { get; set; }

    double Now => stage.Time.UnscaledNow;
    Vector2 Here => animal.Node.Position.XZ;
    /// <summary>A flyer afloat is not in the air, and diving there would only drown it.</summary>
    bool IsAloft => animal.canFly && !animal.isOnGround && !animal.isOnWater && !animal.isInWater;

    /// <summary>Presses what has been asked for since the last call, and lets go of the rest.</summary>
    public void Apply()
    {
        if (hands is not null)
            stick = hands.Apply();
        foreach (var key in Keys)
            stage.Input.SetKey(key, wanted.Contains(key));
        stage.Input.SetAxis(Axis.Horizontal, stick.X);
        stage.Input.SetAxis(Axis.Vertical, stick.Y);
        // Only while it looks, or a script's own push of the mouse would be undone.
        if (look != 0f || looked)
            stage.Input.SetAxis(Axis.MouseX, look);
        looked = look != 0f;
        if (stick == Vector2.Zero)
            progress = (Here, Now);
        wanted.Clear();
        (stick, look, Veer) = (Vector2.Zero, 0f, 0f);
    }

    public void LetGo() => stage.Input.ReleaseAll();

    /// <summary>Turns the camera in this frame, by a push of the mouse.</summary>
    public void Look(float rate) => look = rate;

    /// <summary>Presses a key briefly, once in so many seconds.</summary>
    public void Tap(Key key, float every = 1f) => Hold(key, Now % every < 0.2);

    public void StandAndHold(Key key) => Hold(IsAloft ? Controls.Crouch : key);

    public void Call() => Tap(Controls.Call, every: 2.5f);

    public void Surface() => Hold(Controls.Jump);

    public void Dive() => Hold(Controls.Crouch);

    public void Circle(Vector3 middle)
    {
        var outward = Here - middle.XZ;
        Push(new Vector2(outward.Y, -outward.X) + outward * (1f - outward.Length() / WaypointRadius) + Vector2.UnitX);
        KeepLevel(middle.Y);
    }

    public void GoTo(Vector3 goal, bool hurry)
    {
        float distance = Vector2.Distance(Here, goal.XZ);
        if (animal.canFly && (IsAloft || animal.isOnWater || distance > LandingDistance))
        {
            Fly(goal, distance);
            return;
        }

        var next = NextWaypoint(goal.XZ);
        if (next == goal.XZ)
            Steer(goal);
        else
            Push(next - Here);
        Hold(Controls.Run, hurry && distance > FinalApproach / 2f);
        KeepLevel(goal.Y);
    }

    public void Fight(Creature foe)
    {
        var toFoe = foe.body.WorldCentreOfMass - animal.body.WorldCentreOfMass;
        float reach = animal.boxscale.Z + foe.boxscale.Z;
        if (landed.Foe != foe || foe.health < landed.Health)
            landed = (foe, foe.health, Now);
        if (Now - landed.At > SecondsToSeeItMisses)
            Headlong = false;
        bool close = toFoe.Length() < (animal.canTailAttack ? TailReach : 1.3f) * reach;
        if ((!animal.canAttack || animal.canFly) && toFoe.Length() < 4f * reach)
        {
            Call();
            return;
        }

        // Attacking as it closes in lunges; a tail swings only from a stand.
        if (!close || !animal.canTailAttack)
            Steer(foe.Node.Position);
        LockOn(foe, toFoe.Length());
        // A person bites once it is right in front, and not from a length off, which lunges past it.
        float strikesWithin = animal.canTailAttack ? TailReach : hands is null || Headlong ? 2f : 1.3f;
        // One whose blows have not landed for a while waits until it is closer still before it swings.
        if (hands is not null && Now - landed.At > SecondsToSeeItMisses / 2f)
            strikesWithin *= 0.75f;
        Hold(Controls.Attack, toFoe.Length() < strikesWithin * reach && (hands is null || Hands.InView(foe.Node.Position)));
        // A person lets go of Shift on coming up to it, seeing that at a run the animal swings wide of it.
        Hold(Controls.Run, hands is not null && Headlong || (toFoe.Length() > (hands is null ? 1.5f : ClosingAtAWalk) * reach && animal.stamina > KeepInHand));
        KeepLevel(animal.Node.Position.Y + toFoe.Y);
    }

    void Fly(Vector3 goal, float distance)
    {
        var ahead = Here + Vector2.Normalize(goal.XZ - Here) * MathF.Min(distance, CruisingHeight);
        float floor = MathF.Max(IslandMap.SeaLevel, MathF.Max(IslandMap.HeightAt(Here), IslandMap.HeightAt(ahead)));
        float above = animal.Node.Position.Y - floor - CruisingHeight * Scalar.InverseLerp(FinalApproach, 1.5f * LandingDistance, distance);
        Steer(goal);
        // Afloat, it takes off for anywhere but more water: paddling across the surface gets it nowhere.
        Hold(Controls.Jump, above < -5f || (animal.isOnWater && (distance > FinalApproach || IslandMap.DepthAt(goal.XZ) <= 0f)));
        // Ctrl held with Space would keep it bobbing on the water, never off it.
        Hold(Controls.Crouch, !animal.isOnWater && (above > 5f || (distance < FinalApproach && above > 0f)));
    }

    /// <summary>A swimmer heads for that height; a flyer comes down to the ground.</summary>
    void KeepLevel(float y)
    {
        // A swimmer that is already on its way up or down is let be, or it would porpoise along at a fraction of its speed.
        const float Leeway = 4f, Drift = 1.5f;
        bool swimming = animal.canSwim && animal.isInWater;
        var (below, rising) = (y - animal.Node.Position.Y, animal.body.Velocity.Y);
        Hold(Controls.Jump, swimming && below > Leeway && rising < Drift);
        Hold(Controls.Crouch, IsAloft || (!animal.canWalk && below < -Leeway && rising > -Drift));
    }

    Vector2 NextWaypoint(Vector2 goal)
    {
        if (plan.Goal != goal || Now - plan.At > ReplanSeconds)
            (way, plan) = (chart.Way(Here, goal), (goal, Now));
        while (way.TryPeek(out var next) && Vector2.Distance(next, Here) < WaypointRadius)
            way.Dequeue();
        return way.TryPeek(out var waypoint) && Vector2.Distance(Here, goal) > FinalApproach ? waypoint : goal;
    }

    /// <summary>
    /// A person near the foe clicks the right button, which locks the camera on to the first animal within reach; one that
    /// has locked on to another lets go with I and tries again later.
    /// </summary>
    void LockOn(Creature foe, float distance)
    {
        if (hands is null || Now - lockTriedAt < SecondsBetweenLocks)
            return;

        var manager = animal.main;
        if (manager.isLocked && manager.lockTarget != foe)
        {
            Hold(Controls.ReleaseLock);
            lockTriedAt = Now;
        }
        else if (!manager.isLocked && distance <= animal.boxscale.Z * Manager.LockReach && Hands.InView(foe.Node.Position))
        {
            Hold(Controls.Steer);
            lockTriedAt = Now;
        }
    }

    /// <summary>Heads for a point; a person's hands bring the camera round to where it is seen.</summary>
    public void Steer(Vector3 point)
    {
        if (hands is null || Now < detour.Until)
            Push(point.XZ - Here);
        else
            hands.Toward(point);
    }

    // The chart knows the ground but not the trunks and boulders, which are got round by feel.
    public void Push(Vector2 direction)
    {
        if (Vector2.Distance(progress.Spot, Here) > StuckDistance)
            progress = (Here, Now);
        else if (Now - progress.At > StuckSeconds)
            (detour, progress) = ((detour.Degrees > 0f ? -100f : 100f, Now + StuckSeconds), (Here, Now));

        float heading = Angles.Heading(new Vector3(direction.X, 0f, direction.Y)) + (Now < detour.Until ? detour.Degrees : Veer);
        if (hands is not null)
        {
            hands.Toward(animal.Node.Position + Quaternion.Euler(0f, heading, 0f) * Vector3.Forward * Horizon);
            return;
        }

        stick = (Quaternion.Euler(0f, heading - animal.main.Node.EulerAngles.Y, 0f) * Vector3.Forward).XZ;
    }

    public void Hold(Key key, bool when = true)
    {
        if (when)
            wanted.Add(key);
    }
}
