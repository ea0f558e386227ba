using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Creatures;

// Being hit, bleeding and being killed.
public partial class Creature
{
    /// <summary>The name of the colliders that only shove. Those whose names begin with <see cref="JawCollider"/> bite.</summary>
    public const string TrunkCollider = "root";
    public const string JawCollider = "jaw";
    public const string HeadCollider = "head";

    const float LeastDamage = 10f;
    const float MostDamage = 100f;
    const float StepsBetweenHits = 50f;
    const float KnockBackPerMass = 1f / 5f;
    const float BloodScalePerReach = 1f / 10f;
    const float BloodSeconds = 1f;

    /// <summary>The player's creature has drawn blood.</summary>
    public static readonly Broadcast<Wound> OnPlayerDealtDamage = new();

    /// <summary>This creature has hurt the player's.</summary>
    public static readonly Broadcast<Creature> OnPlayerHurt = new();

    public float damageMultiplier = 1f;
    public float armorMultiplier = 1f;
    public int killCashReward = 50;

    /// <summary>Steps until it can be hurt again. The jaw gapes by as many degrees.</summary>
    public float lastHit;

    public Node? carcussObject;

    enum Weapon
    {
        None,
        Jaw,
        Head,
        Tail,
    }

    public void SpawnBlood(Vector3 position)
    {
        if (main.blood is null)
            return;

        var scale = new Vector3(boxscale.Z * BloodScalePerReach);
        FleetingCopy.Show(main.blood, main.ContentScene, position, Quaternion.Euler(-90f, 0f, 0f), scale, BloodSeconds);
    }

    public void CreateCarcuss()
    {
        carcussObject = carcussObject.OrNull() ?? RuntimeResources.Instance.carcussObject?.Spawn(Node);
        carcussObject?.LocalPosition = Vector3.Zero;
        carcussObject?.ActiveSelf = true;
    }

    static Weapon WeaponOf(Collider collider) => collider.Name switch
    {
        TrunkCollider => Weapon.None,
        HeadCollider => Weapon.Head,
        var name when name.StartsWith(JawCollider, StringComparison.Ordinal) => Weapon.Jaw,
        _ => Weapon.Tail,
    };

    void TakeHit(Creature attacker, Weapon weapon, in Contact contact, SoundClip? pain, SoundClip? impact)
    {
        float advantage = attacker.baseMass * attacker.damageMultiplier / (baseMass * armorMultiplier);
        float damage = Scalar.Clamp(advantage, LeastDamage, MostDamage) + Dice.Range(-5, 10);
        Log.Info($"{Node.Name} recieved {damage} damage");
        SpawnBlood(contact.Point);

        // Jaws pull; heads and tails push.
        if (!isInWater)
            body.AddAcceleration(contact.Normal * (attacker.body.Mass * (weapon == Weapon.Jaw ? -KnockBackPerMass : KnockBackPerMass)));
        lastHit = StepsBetweenHits;
        if (isDead)
            return;

        VoiceSource.Pitch = CosmeticDice.Range(1f, 1.5f);
        VoiceSource.PlayOneShot(pain);
        BodySource.PlayOneShot(impact, CosmeticDice.Range(0.1f, 0.4f));
        if (weapon == Weapon.Jaw)
            Log.Info($"{Node.Name} Has Now {health - damage} health");

        ShiftHealth(-damage);
        if (!attacker.useAI)
            OnPlayerDealtDamage.Raise(new Wound(MathF.Ceiling(damage), contact.Point + Vector3.Up));
        else if (!useAI)
            OnPlayerHurt.Raise(attacker);
    }

    void BeKilledBy(Creature killer)
    {
        // Dead before anyone is told, so that a listener that fails cannot have the bounty paid again at the next touch.
        isDead = true;
        CreateCarcuss();
        if (killer.useAI)
            return;

        // The kill ends the player's fight: hunters nearby would otherwise see it fighting on for as long as its last blow counts.
        if (killer.behavior is Behaviors.Battle or Behaviors.Contest or Behaviors.Hunt)
            killer.behaviorCount = 0f;
        OnUpdatePlayerKillFeed.Raise(this);
    }
}
