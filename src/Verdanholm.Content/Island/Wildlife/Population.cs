using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Catalogues;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Island.Wildlife;

/// <summary>Puts the animals of the <see cref="Census"/> on the island.</summary>
public static class Population
{
    /// <summary>Areas vary it by a tenth either way, so no wild animal outgrows a player of its kind.</summary>
    const float AdultSize = 0.9f;

    const float FullBelly = 100f;
    const float YoungSize = 0.45f;
    const float YoungGrowth = 0.2f;

    static readonly string[] Classes = [.. Census.Everyone.Select(group => group.ClassName).Distinct()];

    /// <summary>One job for each class, for the scene's preparations.</summary>
    public static IEnumerable<Action> Preparations => Classes.Select(className => new Action(() => CreatureTemplates.Prepare(className)));

    /// <summary>Making every clip takes too long to hold the load up for, so one thread gets on with it while play begins.</summary>
    public static Lazy<Task> Rehearsal { get; } = new(() =>
        Task.Factory.StartNew(() => Array.ForEach(Classes, CreatureTemplates.Rehearse), TaskCreationOptions.LongRunning));

    public static void AddTo(Scene scene)
    {
        _ = Rehearsal.Value;
        foreach (var colony in Census.Colonies)
            Settle(scene, colony);

        foreach (var (className, haunt, count) in Census.Residents)
        {
            foreach (var point in haunt.Points(count))
                Place(scene, className, point, size: 1f);
        }
    }

    static void Settle(Scene scene, Census.Colony colony)
    {
        var points = colony.Haunt.Points(colony.Adults + colony.Young);
        var node = scene.AddRoot($"{colony.Species} Area");
        node.Position = points[0];
        var area = node.Add(new DinoArea
        {
            creaturePrefab = colony.Species,
            spawnCount = colony.Adults,
            herdBehavior = colony.Adults > 1 && !colony.Temper.HasFlag(Temper.Solitary),
            creatureScale = AdultSize,
            points = [.. points[..colony.Adults].Select(node.ToLocalPoint)],
            Admitted = { member => Impress(colony.Temper, member) },
        });

        foreach (var point in points[colony.Adults..])
        {
            var young = Place(scene, SpeciesCatalogue.ClassOf(colony.Species), point, YoungSize);
            young.Node.Require<GrowthHandler>().growthBlend = YoungGrowth;
            Impress(colony.Temper | Temper.Timid, young);
            young.Node.Add(new Fosterling(area));
        }
    }

    static void Impress(Temper temper, Creature animal)
    {
        animal.canAttack &= !temper.HasFlag(Temper.Timid);
        if (temper.HasFlag(Temper.Sated))
            animal.food = FullBelly;
    }

    static Creature Place(Scene scene, string className, Vector3 point, float size)
    {
        var dice = Stage.Current.Dice;
        var node = CreatureTemplates.Of(className).Assemble();
        (node.Name, node.Position, node.LocalScale) = (className, point, new Vector3(size));
        node.MoveTo(scene);

        var creature = node.Require<Creature>();
        creature.useAI = true;
        creature.bodyTexture = (Creature.Skin)dice.Range(0, Creature.SkinCount);
        creature.eyesTexture = (Creature.Eyes)dice.Range(0, Creature.EyeCount);
        return creature;
    }

    /// <summary>Makes a young animal follow the adults of an area.</summary>
    sealed class Fosterling(DinoArea herd) : Component
    {
        protected override void OnStart() => Node.Require<Creature>().targetEditor.AddRange(
            herd.creatures.Select(adult => new Creature.TargetEditor(adult.Node, Creature.TargetType.Friend, MaxRange: 0)));
    }
}
