using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Creatures;

/// <summary>
/// A small animal with a mind of its own: it roots about, runs from larger meat-eaters and goes for the others. It keeps the
/// island's truce with a spared animal until that one hurts it.
/// </summary>
public sealed class WildBoar : Creature
{
    public static readonly AnimId Die = new("Die");

    const float BitePerStep = 5f;
    const float ChaseShare = 0.6f;
    const float ChaseTurnShare = 0.1f;
    const float AttackForce = 1.5f;
    const float GruntSeconds = 10f;
    const float TurnChance = 0.01f;
    const float WidestTurn = 25f;

    /// <summary>
    /// It goes for a meat-eater of up to this many times its weight, and runs from a heavier one. Weighed, not measured by scale:
    /// a grown animal of every kind has much the same scale, and a boar would charge a tyrant.
    /// </summary>
    const float BoldestOdds = 2f;

    /// <summary>Steps that it shoves at an animal without biting before it gives up on it, and then leaves it alone.</summary>
    const int PatienceSteps = 250, SulkSteps = 1000;

    /// <summary>Degrees a step by which it veers off what it has walked into.</summary>
    const float VeerRate = 2f;

    public Limbs? legs;
    public SoundClip? IdleSound;
    public SoundClip? DeathSound;
    public float sightRadius = 30f;
    public float attackRange = 2f;
    public float runSpeed = 80f;
    public float walkSpeed = 20f;
    public float idleSoundTimer = GruntSeconds;

    /// <summary>The meat-eater that it has noticed in this step.</summary>
    public Creature? target;

    public bool fleeing;

    readonly List<Collider> inSight = [];
    bool hasFallen;
    int shovingSteps;
    Creature? spurned;
    int spurnedSteps;

    /// <summary>A spared animal that has hurt it, which the truce no longer covers.</summary>
    Creature? grudge;

    /// <summary>It roots as it goes and never stops to feed, drink or rest, so it must not run down.</summary>
    public WildBoar() => hungerSpeed = statreduceSpeed = staminaReduceSpeed = 0f;

    protected override void OnStep()
    {
        StatusUpdate();
        if (!isActive || animSpeed == 0f)
        {
            body.Sleep();
            return;
        }

        // The other animals have these seen to by their bone turning, which the boar does without.
        speed = size * animSpeed;
        lastHit = MathF.Max(0f, lastHit - 1f);
        spurnedSteps = Math.Max(0, spurnedSteps - 1);

        HandleY();
        onReset = onAttack = isConstrained = false;
        if (health <= 0f)
            HandleDeath();
        else if (useAI)
            BoarAI();
        HandleIdleSound();
        GetGroundPos(IkType.SmBiped, legs);
    }

    void HandleY()
    {
        if (isOnGround || isInWater || isOnWater)
        {
            body.Drag = body.AngularDrag = 4f;
            ApplyYPos();
        }
        else
        {
            ApplyGravity(1f);
        }
    }

    void BoarAI()
    {
        DetectThreat();

        // Left on, the attack would lend every later step its extra force, and a boar that had bitten once would never tire of running.
        if (target is null || fleeing || Vector3.Distance(target.Node.Position, Node.Position) > attackRange)
            anm.SetBool(AnimParams.Attack, false);

        if (target is null)
        {
            Trot(MoveCodes.Walk, Node.Forward, walkSpeed);
            RandomTurn();
            return;
        }

        var way = target.Node.Position - Node.Position;
        if (fleeing)
        {
            Trot(MoveCodes.Run, -way.Normalized, runSpeed);
            TurnTowards(-way, 1f);
        }
        else if (way.Length() > attackRange)
        {
            Trot(MoveCodes.Run, Node.Forward, runSpeed * ChaseShare);
            FaceTarget(target);
            LoseHeartAt(target);
        }
        else
        {
            Bite(target, way.Length());
        }
    }

    public override void OnContact(in Contact contact)
    {
        float before = health;
        base.OnContact(contact);
        if (health < before && contact.Other.Owner.Root.Get<Creature>() is { } hitter)
            grudge = hitter;
    }

    void DetectThreat()
    {
        (target, fleeing) = (null, false);
        PhysicsWorld.Current.OverlapSphere(Node.Position, sightRadius, inSight, LayerMask.Of(Layers.Creatures));
        foreach (var collider in inSight)
        {
            if (collider.Node.Get<Creature>() is { isDead: false, herbivorous: false } other && other != this
                && (other != spurned || spurnedSteps == 0) && (!Spares(other) || other == grudge))
            {
                (target, fleeing) = (other, other.body.Mass > body.Mass * BoldestOdds);
                return;
            }
        }
    }

    /// <summary>
    /// An animal that it has shoved at for a while without getting its tusks in, one lying down or standing over it, is left
    /// alone for a time. Else the boar would push at it for as long as it lay there.
    /// </summary>
    void LoseHeartAt(Creature victim)
    {
        // A small animal that it pushes along slips off its snout now and then; that is still shoving, so the count only ebbs.
        shovingSteps = objCOL == victim.Node ? shovingSteps + 1 : Math.Max(shovingSteps - 1, 0);
        if (shovingSteps < PatienceSteps)
            return;

        (spurned, spurnedSteps, shovingSteps) = (victim, SulkSteps, 0);
        Heading += 180f;
    }

    void Trot(int gait, Vector3 direction, float force)
    {
        MoveCode = gait;
        Move(direction, force, jump: false, AttackForce);
    }

    void Bite(Creature victim, float distance)
    {
        MoveCode = MoveCodes.Stand;
        anm.SetBool(AnimParams.Attack, onAttack = true);
        if (distance < attackRange)
            victim.health = MathF.Max(0f, victim.health - BitePerStep);
    }

    /// <summary>It has no goal to steer by, so left alone it would walk out to sea or shove at a boulder for ever.</summary>
    void RandomTurn()
    {
        if (isOnWater || isInWater)
            Heading = main.t is { } land ? Angles.Heading(-land.SampleNormal(Node.Position)) : Heading;
        else if (objCOL.Exists() || onMaxSlope)
            Heading += VeerRate;
        else if (Dice.Chance(TurnChance))
            Heading += Dice.Range(-WidestTurn, WidestTurn);
    }

    void FaceTarget(Creature creature) => TurnTowards(creature.Node.Position - Node.Position, ChaseTurnShare);

    void TurnTowards(Vector3 direction, float share)
    {
        Node.Rotation = Quaternion.BlendArc(Node.Rotation, Quaternion.Look(direction), share);
        Heading = Yaw;
    }

    void HandleDeath()
    {
        (MoveCode, onReset) = (MoveCodes.Stand, true);

        // Not told by isDead, which a killing blow has already set.
        if (hasFallen)
            return;
        isDead = hasFallen = true;
        anm.SetTrigger(Die);
        VoiceSource.PlayOneShot(DeathSound);
    }

    void HandleIdleSound()
    {
        if (isDead || (idleSoundTimer -= Time.Delta) > 0f)
            return;
        VoiceSource.PlayOneShot(IdleSound, 0.6f);
        idleSoundTimer = GruntSeconds;
    }
}
