using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Physics;

namespace Verdanholm.Game.Creatures;

// Creatures fight by touching. Each side handles its own end of a contact, so it is the victim that takes the damage off.
public partial class Creature
{
    const float StepsBetweenTugs = 25f;

    /// <summary>What it is touching.</summary>
    public Node? objCOL;

    public Vector3 posCOL;

    /// <summary>Each step of a contact. A species overrides it to hand <see cref="ManageCollision"/> its own sounds.</summary>
    public virtual void OnContact(in Contact contact) => ManageCollision(contact, null, null, null, null);

    public void OnContactEnd(Collider other) => objCOL = null;

    public void ManageCollision(in Contact col, SoundClip? pain, SoundClip? Hit_jaw, SoundClip? Hit_head, SoundClip? Hit_tail)
    {
        var touched = col.Other.Owner;
        if (touched.Root.Tag != Tag || touched.Root.Get<Creature>() is not { } other)
        {
            if (touched != objTGT)
                (objCOL, posCOL) = (touched, col.Point);
            return;
        }

        objCOL = other.Node;

        // A body is no opponent: a blow that lands on it after the kill would have kept the player fighting nobody, in plain
        // view of every hunter around.
        if (!useAI && onAttack && !other.isDead && !other.IsMissedBy(this))
            PickFightWith(other);

        if (lastHit == 0f && isDead && other.isConstrained)
        {
            BeTuggedBy(other, col.Point);
            return;
        }

        if (lastHit == 0f && other.onAttack && !IsMissedBy(other))
        {
            bool wasDead = isDead;
            var weapon = WeaponOf(col.Other);
            if (weapon != Weapon.None)
                TakeHit(other, weapon, col, pain, weapon switch { Weapon.Jaw => Hit_jaw, Weapon.Head => Hit_head, _ => Hit_tail });
            if (wasDead)
                return;
            if (health <= 0f)
                BeKilledBy(other);
        }

        if (objTGT != objCOL)
            (lookTGT, posCOL) = ((other.Head ?? other.Node).Position, col.Point);
    }

    void PickFightWith(Creature other)
    {
        (objTGT, other.objTGT) = (other.Node, Node);
        behaviorCount = other.behaviorCount = FightSteps;
        (behavior, other.behavior) = specie == other.specie
            ? (Behaviors.Contest, Behaviors.Contest)
            : (Behaviors.Battle, other.canAttack ? Behaviors.Battle : Behaviors.ToFlee);
    }

    void BeTuggedBy(Creature feeder, Vector3 point)
    {
        SpawnBlood(point);
        body.AddAcceleration(-feeder.Node.Forward);
        lastHit = StepsBetweenTugs;
    }
}
