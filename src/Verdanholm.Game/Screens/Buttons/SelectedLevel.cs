using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;

namespace Verdanholm.Game.Screens;

/// <summary>A star objective, as far as the menu needs to know it.</summary>
public interface IDescribedObjective
{
    string Description { get; }
}

/// <summary>The card of the selected level, with its star objectives.</summary>
public sealed class SelectedLevel : Component
{
    /// <summary>Shown until the level has been cleared.</summary>
    public required Node newLevel;

    public TweenAnimation? selectedLvlAnim;
    public required Label levelNumber;
    public Label[] objectives = [];

    public void SelectLevel()
    {
        var profile = DataHandler.Instance.data;
        var (chapter, level) = (profile.selectedChapterIndex, profile.selectLvlIndex);
        selectedLvlAnim?.Restart("selectLevel");
        levelNumber.Text = $"Level {level + 1}";

        var templates = LevelsResources.Instance.chapters[chapter].levels[level].subObjectives;
        for (int i = 0; i < templates.Count; i++)
            objectives[i].Text = $"{i + 1} {templates[i].Assemble().Require<IDescribedObjective>().Description}";
        newLevel.ActiveSelf = !profile.chapters[chapter].c_levels[level].l_cleared;
    }
}
