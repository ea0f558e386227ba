/*
 * Checks that a mission's stars are written to the save, both those decided during play and those
 * decided when the result is shown. One objective is completed, one failed and one still open, and
 * the ticks are read first, the save after ShowResult.
 */
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Screens;

namespace Verdanholm.Game.Tests.Hud;

/// <summary>Stars reach the save, whenever they are decided.</summary>
public sealed class StarListTests : HudFixture
{
    [Fact]
    public void ThoseOfPlayAndOfTheEndAreSavedAndTheLostOneIsNot()
    {
        Start();
        var list = ObjectivesUI.Instance!;
        list.objectives =
        [
            new SubObjective { completed = true },
            new SubObjective { failed = true },
            new CharacterObjective { objectiveType = CharObjectiveType.Health, Amount = 50 },
        ];
        Game.Frame();
        // A tick shows once its objective is decided, won or lost, so the open health one has none
        // yet. It still saves as 1 below, because the end of the mission decides it.
        Assert.Equal([true, true, false], list.objecivesTicks.Select(tick => tick.Node.ActiveSelf));

        Game.Play("press Escape\nwait 1");
        MissionEnd.Instance!.ShowResult("Home", cash: 500);
        Assert.Equal([1, 0, 1], SaveLoadManager.LoadData()!.chapters[0].c_levels[0].l_stars);

        Game.Play("click ResultContinue\nuntil CustomSceneManager.IsChanging == true within 1\nexpect TimeManager.IsHeld == false");
    }
}
