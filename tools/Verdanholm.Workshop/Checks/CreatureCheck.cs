using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Voices;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Workshop.Checks;

/// <summary>Holds a species' template against what its rules take for granted.</summary>
public static class CreatureCheck
{
    const float FaintestPeak = 0.01f;

    // The travel bone may be tilted by the animal's build, but not by more than this many degrees.
    const float WidestTravelError = 30f;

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
            (creature is not Carno carno || (carno.jawHitbox is not null && carno.headHitBox is not null), "a hit box is not set"),
            (root.Get<CreatureClimb>() is not { grabPoints: [] }, "it can be climbed but has no grab points"),
            (TravelsForward(root, rules.Travel), "its travel axis does not point forward"),
        ];
        return [.. demands.Where(demand => !demand.Holds).Select(demand => demand.Problem)];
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
