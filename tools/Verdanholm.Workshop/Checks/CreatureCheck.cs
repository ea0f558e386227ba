using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;
using Verdanholm.Game.World;

namespace Verdanholm.Workshop.Checks;

/// <summary>Holds a species' template against what its rules take for granted.</summary>
public static class CreatureCheck
{
    const float FaintestPeak = 0.01f;

    // The travel bone may be tilted by the animal's build, but not by more than this many degrees.
    const float WidestTravelError = 30f;

    // What the forces and the height hold were tuned with.
    const float GroundDrag = 4f;

    // A share of the withers' height by which the soles may stand off the root, as thick as a toe.
    const float SoleTolerance = 0.04f;

    public static List<string> Problems(SpeciesKind kind)
    {
        using var stage = new Stage();
        var root = CreatureTemplates.Of(kind.Name).Assemble();
        var (rules, creature) = (kind.Rules, root.Require<SpeciesCreature>());
        var weapons = root.GetAllBelow<Collider>(includeInactive: true)
            .Where(collider => !collider.IsTrigger && collider.Node.Name != "root");

        (bool Holds, string Problem)[] demands =
        [
            .. rules.BoneNames.Select(bone => (root.Children[0].FindBelow(bone) is not null, $"the rig lacks the bone \"{bone}\"")),
            (creature.GetType().Name == kind.Name, $"the template carries a {creature.GetType().Name}"),
            (root.Tag == Creature.Tag, $"the root is not tagged \"{Creature.Tag}\""),
            (root.Children[1].Name == rules.Prefix, $"the second child is not called \"{rules.Prefix}\""),
            (creature.Head?.Children.ElementAtOrDefault(0)?.Children.Count > 0, "the head has no jaw with a child"),
            (creature.Head?.Children.ElementAtOrDefault(rules.MouthBranch)?.Children.Count > 0, "the head has no mouth point"),
            (creature.source.Length >= (rules.Flight is { HasWind: true } ? 3 : 2), "it has too few sound sources"),
            (creature.rend.Length > 0 && creature.rend.All(skin => skin.Materials.Length >= 2), "it needs a skin and an eye material"),
            (creature.skin.Length == Creature.SkinCount && creature.eyes.Length == Creature.EyeCount, "it lacks skins or eyes"),
            (creature.yaw_Max is > 0f and < 180f && creature.pitch_Max is >= 0f and < 90f, "the head's limits are out of range"),
            (creature.canAttack == rules.States.Rows.Any(row => row.Flags.HasFlag(BodyFlags.Attack)), "canAttack and its table disagree"),
            (creature.canJump == rules.States.Has("JumpIdle"), "canJump and its table disagree"),
            (creature.canFly == rules.Flight is not null, "canFly and its rules disagree"),
            (creature.canSwim == rules.Swimming is not null, "canSwim and its rules disagree"),
            (!creature.canAttack || weapons.Any(), "it attacks but has no collider that hurts"),
            (root.GetAllBelow<Collider>(includeInactive: true).All(collider => !Layers.Walkable.Has(collider.Node.Layer)),
                "a collider is on a ground layer, where feet and rays would take it for the ground"),
            (creature is not Carno carno || (carno.jawHitbox is not null && carno.headHitBox is not null), "a hit box is not set"),
            (root.Get<CreatureClimb>() is not { grabPoints: [] }, "it can be climbed but has no grab points"),
            (TravelsForward(root, rules.Travel), "its travel axis does not point forward"),
            (creature.body.Drag == GroundDrag, $"its drag is {creature.body.Drag}, not {GroundDrag}"),
            (Withers(root) > 0f, "the first bone, the first child of the first child, does not stand above the root"),
            (rules.Body.Limbs is [] || StandsOnItsRoot(root, creature), "its soles are not at the root's level"),
            (!creature.canAttack || !weapons.Any(IsJaw) || JawsReachPast(root, creature), "its jaws do not reach past its body"),
            (CameraReach(kind, creature) is not { } reach || reach < Manager.LockRange, $"its camera and lock reach {CameraReach(kind, creature)}"),
        ];
        return [.. demands.Where(demand => !demand.Holds).Select(demand => demand.Problem)];
    }

    static float Withers(Node root) =>
        root.Children.ElementAtOrDefault(0)?.Children.ElementAtOrDefault(0) is { } first ? first.Position.Y - root.Position.Y : 0f;

    // The height hold puts the root on the ground, so the skin at rest must end there too.
    static bool StandsOnItsRoot(Node root, Creature creature)
    {
        float soles = creature.rend.Min(skin => skin.Bounds.Min.Y) - root.Position.Y;
        return MathF.Abs(soles) <= SoleTolerance * Withers(root);
    }

    static bool IsJaw(Collider collider) => collider.Name.StartsWith(Creature.JawCollider, StringComparison.Ordinal);

    // A bite must touch its victim before the two bodies meet, or the trunks keep the teeth off. Some skulls only arm when they strike.
    static bool JawsReachPast(Node root, Creature creature)
    {
        var ahead = ((creature.Head?.Position ?? root.Forward) - root.Position) with { Y = 0f };
        float Reach(ShapeCollider collider) =>
            collider.WorldShape.Bounds is var bounds ? Vector3.Dot(bounds.Centre, ahead) + Vector3.Dot(bounds.Extents, Vector3.Abs(ahead)) : 0f;

        var skull = creature.Head?.GetAllBelow<ShapeCollider>(includeInactive: true) ?? [];
        var jaws = skull.Where(IsJaw);
        var trunk = root.GetAllBelow<ShapeCollider>().Except(skull).Where(collider => !collider.IsTrigger && !IsJaw(collider));
        return jaws.Any() && jaws.Max(Reach) > trunk.Select(Reach).DefaultIfEmpty(float.NegativeInfinity).Max();
    }

    /// <summary>The follow camera's distance and the lock's reach, beyond which a locked animal drops out; null for a species that no one plays.</summary>
    static float? CameraReach(SpeciesKind kind, Creature creature)
    {
        if (SpeciesCatalogue.EntryOf(kind.Name) is not { } entry)
            return null;
        creature.SetScale(1f);
        return entry.cameraZ + Manager.LockReach * creature.boxscale.Z;
    }

    public static IEnumerable<string> SoundProblems(SpeciesKind kind) =>
        kind.Rules.ClipNames
            .Where(name => !Sounds.Of(kind.Name, name).Samples.Any(sample => MathF.Abs(sample) > FaintestPeak))
            .Select(name => $"the clip \"{name}\" is silent");

    static bool TravelsForward(Node root, TravelAxis? travel) =>
        travel is null
        || (root.FindBelow(travel.Bone) is { } bone
            && Vector3.Angle(bone.ToWorldDirection(travel.Ahead), root.Forward) < WidestTravelError);
}
