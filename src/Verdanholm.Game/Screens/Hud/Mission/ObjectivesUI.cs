/*
 * Spawns the selected level's star objectives at start and keeps them in step with the HUD by
 * index: the same number picks the objective, its text slot, its tick image and its entry in the
 * profile's stars. While the game runs, each tick records decided objectives and checks the rest.
 * When a mission is accomplished, MissionEnd calls GameOverCheck before it saves, so late stars
 * still reach the profile.
 */
using Verdanholm.Engine.UI;
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;

namespace Verdanholm.Game.Screens;

/// <summary>Brings the level's star objectives to life, lists them, and writes the stars earned into the profile.</summary>
public sealed class ObjectivesUI : Component, IUIElement
{
    static readonly Colour Earned = new(0f, 1f, 0f);
    static readonly Colour Lost = new(1f, 0f, 0f);

    public List<SubObjective> objectives = [];

    /// <summary>One for each slot, hidden until its objective is decided.</summary>
    public required Image[] objecivesTicks;
    public required Label[] objectivesText;

    public static ObjectivesUI? Instance => Stage.Current.Scenes.Single<ObjectivesUI>();

    public void SetupObjectives()
    {
        var profile = DataHandler.Instance;
        var level = LevelsResources.Instance.chapters[profile.SelectedChapterIndex].levels[profile.SelectedLevelIndex];
        // Zip stops at the shorter side, so four templates over three slots spawn three
        // objectives, and no index in the list runs past objectivesText.
        foreach (var (template, slot) in level.subObjectives.Zip(objectivesText))
        {
            var objective = template.Spawn().Require<SubObjective>();
            CustomSceneManager.instance?.MoveObjectToActiveScene(objective.Node);
            objectives.Add(objective);
            slot.Text = objective.description;
        }
    }

    public void Tick()
    {
        if (GameManager.Instance is { gameover: true })
            return;

        for (int i = 0; i < objectives.Count; i++)
        {
            // Recording comes before checking, so an objective completed by this check gets its
            // star and tick on the next call. GameOverCheck turns the order round because no later
            // tick follows it.
            Record(i);
            objectives[i].CheckIfomplete();
            objectivesText[i].Text = objectives[i].description;
        }
    }

    /// <summary>Decides and records what is still open, since nothing ticks once the game is over.</summary>
    public void GameOverCheck()
    {
        for (int i = 0; i < objectives.Count; i++)
        {
            objectives[i].CheckIfomplete();
            objectives[i].GameoverCheck();
            Record(i);
        }
    }

    protected override void OnStart() => SetupObjectives();

    static void AwardStar(int slot)
    {
        var profile = DataHandler.Instance;
        var level = profile.data.chapters.ElementAtOrDefault(profile.SelectedChapterIndex)?.c_levels.ElementAtOrDefault(profile.SelectedLevelIndex);
        // A missing chapter or level makes the length null and the comparison false, so nothing is
        // written. The same test skips a slot beyond the saved array.
        if (slot < level?.l_stars.Length)
            level.l_stars[slot] = 1;
    }

    void Record(int slot)
    {
        var (objective, tick) = (objectives[slot], objecivesTicks[slot]);
        // Completed is tested first and so wins over failed. An undecided objective returns here
        // with its tick still hidden; a decided one is written again on each call, with the same
        // result.
        if (objective.completed)
            AwardStar(slot);
        else if (!objective.failed)
            return;

        tick.Node.ActiveSelf = true;
        tick.Colour = objective.completed ? Earned : Lost;
    }
}
