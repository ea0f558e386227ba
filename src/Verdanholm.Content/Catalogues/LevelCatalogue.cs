/*
 * Describes the story level and its three goals as data: a health floor, five pieces of amber and
 * three fossils. DefaultProfile copies the titles and positions into a new profile, and
 * GameResources registers the same Levels object. Each goal is a template that puts an objective
 * on its node.
 */
using Verdanholm.Content.Story;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;

namespace Verdanholm.Content.Catalogues;

/// <summary>The story is one chapter of one level.</summary>
public static class LevelCatalogue
{
    public const string StoryTitle = "The Last Egg";

    /// <summary>
    /// Feeds both the text and the limit of the goal, so the two cannot disagree.
    /// </summary>
    const int LeastHealthPercent = 20;

    public static LevelsResources Levels { get; } = new(
    [
        new ChapterInfo("Verdanholm",
        [
            new LevelInfo
            {
                title = StoryTitle,
                sceneName = SceneNames.Island,
                subObjectives =
                [
                    new Template("Health star", node => node.Add(new CharacterObjective
                    {
                        description = $"Keep health above {LeastHealthPercent}%",
                        objectiveType = CharObjectiveType.Health,
                        Amount = LeastHealthPercent,
                    })),
                    Collection("Find amber", Keepsake.AmberId, 5),
                    Collection("Find fossils", Keepsake.FossilId, 3),
                ],
            },
        ]),
    ]);

    static Template Collection(string goal, string itemId, int count) => new(goal, node =>
    {
        var star = node.Add(new CollectObjective { itemId = itemId, count = count, description = $"{goal} 0/{count}" });
        // Rewrites the text whenever Counted fires. The cap hides extra finds: with a count of 5
        // and 7 found, it reads "Find amber 5/5".
        star.Counted.Add(() => star.description = $"{goal} {Math.Min(star.currentCount, count)}/{count}");
    });
}
