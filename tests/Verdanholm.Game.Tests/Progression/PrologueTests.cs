/*
 * Plays the prologue in a ScriptedGame and records which scenes are loaded after it. The first
 * script clears c_init of the first chapter, clicks through to Play and waits until the Prologue
 * scene has settled; the second script watches or skips.
 */
using Verdanholm.Game.Flow;
using Verdanholm.Game.Profile;
using Verdanholm.Workshop.Scripting;

namespace Verdanholm.Game.Tests.Progression;

/// <summary>The prologue leads on to the island once, whether it is skipped, skipped just before it ends, or sat through.</summary>
public sealed class PrologueTests
{
    [Theory]
    [InlineData("wait 8\nclick SkipPrologue")]
    [InlineData("wait 36\nclick SkipPrologue")]
    [InlineData("expect Prologue.skipButton.ActiveSelf == false")]
    public void ItLoadsTheIslandOnce(string watching)
    {
        using var game = new ScriptedGame().Play("""
            start menu returning
            set DataHandler.data.chapters[0].c_init false
            click ClaimDaily
            click ClaimDaily
            click Play
            until CustomSceneManager.instance.currentScene == Prologue within 40
            until CustomSceneManager.instance.IsChanging == false within 30
            """);
        List<string> loads = [];
        // Listening starts only now, so the list leaves out the load of the prologue itself. The
        // closing wait of 60 leaves room for a second load to show up as a second entry.
        CustomSceneManager.OnSceneStartLoaded.Add(loads.Add);

        game.Play($"{watching}\nwait 60");

        Assert.Equal([SceneNames.Island], loads);
        Assert.Equal(SceneNames.Island, CustomSceneManager.instance!.currentScene);
        Assert.True(DataHandler.Instance.data.chapters[0].c_init);
    }
}
