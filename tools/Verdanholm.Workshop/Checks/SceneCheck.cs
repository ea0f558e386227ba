using System.Reflection;
using Verdanholm.Content;
using Verdanholm.Content.Catalogues;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Species;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Workshop.Checks;

/// <summary>Loads every resource and enters every scene, looking for references that the content should have wired.</summary>
static class SceneCheck
{
    static readonly string[] Starts = ["start menu", "start island Velociraptor", "start field Rap"];

    public static IEnumerable<string> ResourceProblems()
    {
        using var stage = new Stage();
        GameSetup.Install(stage);
        var problems = stage.Resources.LoadAll().SelectMany(Unwired).ToList();
        foreach (var species in Enum.GetValues<Dinos>())
        {
            if (stage.Resources.Load<DinoItem>(DinoItem.PathOf(species.ToString())) is null)
                problems.Add($"there is no catalogue entry for {species}");
            if (SpeciesKind.All.All(kind => kind.Name != SpeciesCatalogue.ClassOf(species)))
                problems.Add($"there is no species class for {species}");
        }

        return problems;
    }

    public static IEnumerable<string> Problems()
    {
        var problems = new List<string>();
        foreach (string start in Starts)
        {
            using var game = new ScriptedGame().Play(start);

            // What has not started yet may still find its own references.
            problems.AddRange(game.Stage.Scenes.FindAll<Component>().Where(component => component.IsRunning).SelectMany(Unwired));

            // Without these the animals' feet slide over the ground and hang off its slopes.
            foreach (var manager in game.Stage.Scenes.FindAll<Manager>().Where(manager => !manager.useIK || !manager.useRaycast))
                problems.Add($"after \"{start}\" the creature manager places no feet, or feels for no ground");
        }

        return problems.Distinct();
    }

    /// <summary>The public members of an object that are declared never to be null, and are.</summary>
    static IEnumerable<string> Unwired(object subject)
    {
        var nullability = new NullabilityInfoContext();
        var type = subject.GetType();
        var fields = type.GetFields(BindingFlags.Public | BindingFlags.Instance)
            .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull && field.GetValue(subject) is null);
        var properties = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
            .Where(property => property.CanWrite && property.GetIndexParameters() is [] && !property.PropertyType.IsValueType)
            .Where(property => nullability.Create(property).ReadState == NullabilityState.NotNull && property.GetValue(subject) is null);
        return fields.Concat<MemberInfo>(properties).Select(member => $"{type.Name}.{member.Name} is not set");
    }
}
