using Verdanholm.Content.Bestiary;
using Verdanholm.Game.Progression.QuestSystem;

namespace Verdanholm.Content.Story;

/// <summary>Puts the story on the island, and the tutorial that comes before it.</summary>
public static class StoryScene
{
    public static IEnumerable<Action> Preparations =>
        FoeKind.Classes.Concat(EruptionFilm.Cast).Distinct().Select(className => new Action(() => CreatureTemplates.Prepare(className)));

    /// <summary>Call it once the scene has its managers and its weather.</summary>
    public static void AddTo(Scene scene, Node camera)
    {
        var hero = Hero.Chosen;
        var root = scene.AddRoot("Story");
        var mission = new Mission(root, hero, hero.Swims ? SeaRoute.Route : LandRoute.Route, camera);
        root.Add(new QuestManager { quest = [mission.Quest] });
        IslandTutorial.Add(scene, hero, mission.Quest.Node);
    }
}
