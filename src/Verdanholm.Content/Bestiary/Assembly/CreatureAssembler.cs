using Verdanholm.Content.Effects;
using Verdanholm.Content.Motion.Controllers;
using Verdanholm.Content.Motion.Puppetry;
using Verdanholm.Content.Motion.Rigging;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Animation;
using Verdanholm.Engine.Audio;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;
using Verdanholm.Game.World;

namespace Verdanholm.Content.Bestiary;

/// <summary>Puts one living creature together on an empty node: bones, skin, body, voice and rules.</summary>
sealed class CreatureAssembler(Node root, Rig rig, AnimatorController controller)
{
    const float GroundDrag = 4f;

    // Degrees that the head can turn, all its bones together.
    const float HeadYawRange = 68f;
    const float HeadPitchRange = 36f;

    /// <summary>Degrees for each bone of the neck.</summary>
    const float YoungNeckLift = 4f;

    readonly Physique body = rig.Body;
    readonly string className = rig.Breed.ClassName;
    readonly Traits traits = TraitTable.Of(rig.Breed.ClassName);

    public void Assemble()
    {
        (root.Tag, root.Layer) = (Creature.Tag, Layers.Creatures);
        var armature = new Armature(root, rig, rig.Rules?.Prefix ?? className, controller);
        Creature creature = rig.Rules is null ? NewBoar(armature) : NewSpecies();
        Connect(creature, armature);
        SetAbilities(creature);
        SetBuild(creature);
        AddColliders(creature, armature);

        foreach (var node in new[] { armature.Top, armature.Skin.Node })
            (node.LocalPosition, node.LocalRotation) = (rig.Placement, rig.Facing);
        if (rig.Rules?.Body.Ik is not (null or Creature.IkType.None or Creature.IkType.Flying))
            root.Add(new Suspension(creature, armature.Top, rig.Rules.Body.Ik, [.. body.Legs.Select(armature.ChainOf)]));
        root.Add(creature);
        if (creature is Flyer flyer)
            root.Add(new Bounding(flyer));

        var sleep = new AnimId(rig.Rules?.FullName("Sleep") ?? "Sleep");
        armature.AddEyelids(() => creature.isDead || creature.OnAnm.Is(sleep));

        // The young already step faster and shorter by their size; slowing them further would make their feet skate.
        root.Add(new GrowthHandler { growthBlend = 1f, juvMoveSpeed = 1f, adultTurnSpeed = traits.Turn, juvTurnSpeed = traits.Turn * 1.5f });
    }

    SpeciesCreature NewSpecies()
    {
        var creature = SpeciesKind.Of(className).Create();
        creature.LoadClips(clip => Sounds.Of(className, clip));
        creature.neckHigh = YoungNeckLift;
        return creature;
    }

    WildBoar NewBoar(Armature armature)
    {
        return new WildBoar
        {
            legs = new Limbs(armature.ChainOf(body.Legs[0]), armature.ChainOf(body.Legs[1])),
            sightRadius = 20f,

            // It gores for every step that it is this close to a victim's feet. A little nearer than its snout comes to a small
            // hunter's legs, so that it shoves and nips rather than gnawing on: standing by one costs a wound, not a life.
            attackRange = 1.1f,
            walkSpeed = BoarController.WalkForce,
            runSpeed = BoarController.RunForce,
            IdleSound = Sounds.Of(className, nameof(WildBoar.IdleSound)),
            DeathSound = Sounds.Of(className, nameof(WildBoar.DeathSound)),
        };
    }

    void Connect(Creature creature, Armature armature)
    {
        // A swimmer floats with its centre of mass at the surface, so that is where the waterline runs.
        creature.body = root.Add(new Body { Drag = GroundDrag, AngularDrag = GroundDrag, IsUpright = true, Balance = Vector3.Up * body.Height });
        creature.anm = armature.Animator;
        creature.anm.IsSeen = () => creature.isVisible;
        creature.Head = armature[body.Head];
        creature.rend = [armature.Skin];
        creature.skin = rig.Breed.Model.Skins;
        creature.eyes = rig.Breed.Model.Eyes;

        // Voice and body, and for a flyer the wind. They carry at full strength as far as the camera that follows it.
        int sources = body.Plan == BodyPlan.Flyer ? 3 : 2;
        creature.source = [.. Enumerable.Range(0, sources).Select(_ => root.Add(new SoundSource { Spatial = true, MinDistance = 20f }))];
    }

    void SetAbilities(Creature creature)
    {
        creature.herbivorous = traits.Diet == Diet.Plants;
        creature.canAttack = traits.Weapon != Weapon.None;
        creature.canTailAttack = traits.Weapon == Weapon.Tail;
        creature.canWalk = !body.IsAquatic;
        creature.canJump = traits.Habits.HasFlag(Habits.Jumps);
        creature.canFly = body.Plan == BodyPlan.Flyer;
        creature.canInvertBody = body.Plan == BodyPlan.Cephalopod;
        creature.lowAltitude = traits.Habits.HasFlag(Habits.KeepsLow);
        creature.isFearless = traits.Habits.HasFlag(Habits.Fearless);

        // Only with both switches does deep water refresh an animal instead of wearing it out.
        creature.canSwim = creature.semiAquatic = body.IsAquatic || traits.Habits.HasFlag(Habits.Dives);
        if (creature.canSwim)
            creature.oxygenDrainMultiplier = traits.Habits.HasFlag(Habits.Gills) ? 0f : body.IsAquatic ? 0.05f : 0.15f;
    }

    void SetBuild(Creature creature)
    {
        creature.baseMass = traits.Mass;
        creature.health = creature.StartingHealth = traits.Health;
        creature.damageMultiplier = traits.Damage;
        creature.armorMultiplier = traits.Armour;
        creature.killCashReward = traits.Bounty;
        creature.ang_T = traits.Turn;
        creature.growth = 1f;
        creature.crouch_Max = body.Legs.Length == 0 ? 0f : body.Legs.Min(leg => leg.Length) * (body.IsBiped ? 0.18f : 0.1f);

        // The limits hold for each bone, and the species differ in how many they turn.
        const float fewestBones = 3f;
        creature.yaw_Max = HeadYawRange / MathF.Max(rig.HeadTurn(new Posture { HeadX = 1f }, Vector3.Down), fewestBones);
        creature.pitch_Max = HeadPitchRange / MathF.Max(rig.HeadTurn(new Posture { HeadY = 1f }, Vector3.Left), fewestBones);
    }

    void AddColliders(Creature creature, Armature armature)
    {
        var hitboxes = new Hitboxes(armature, creature);
        hitboxes.AddBody();
        hitboxes.AddWeapon(creature is Carno ? Weapon.None : traits.Weapon);
        if (creature is Carno carno)
        {
            (carno.jawHitbox, carno.headHitBox) = (hitboxes.AddHead("jaw"), hitboxes.AddHead("head"));
            carno.jawHitbox.ActiveSelf = carno.headHitBox.ActiveSelf = false;
        }

        if (!body.IsAquatic)
        {
            hitboxes.AddLegs();
            hitboxes.AddFootfalls();
            root.Add(new CreatureFoorsteps { terrainParticles = EffectTemplates.Footsteps() });
        }

        if (hitboxes.IsClimbable)
            root.Add(hitboxes.GrabPoints());

        // The boar looks for creatures on the collider's own node. A solid one there would hurt, since it is not called "root".
        root.Add(new ShapeCollider(Solid.Sphere(Vector3.Up * body.Height, body.Height * 0.1f)) { IsTrigger = true });
    }
}
