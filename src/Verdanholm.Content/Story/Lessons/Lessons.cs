using Verdanholm.Engine.Tweens;
using Verdanholm.Engine.UI;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;

namespace Verdanholm.Content.Story;

/// <summary>What the two tutorials are both made of.</summary>
static class Lessons
{
    const float FadeInSeconds = 0.25f;

    /// <summary>A tutorial on a canvas of its own, under its manager. Calling <paramref name="check"/> starts it if it is due, once the privacy question is answered.</summary>
    public static Tutorial Add(Scene scene, TutorialData entry, int sortOrder, float delay, out Action check)
    {
        var root = scene.AddRoot("Tutorials");
        var node = root.AddChild(entry.id, active: false).Add(new Canvas { SortOrder = sortOrder }).Node;
        var tutorial = node.Add(new Tutorial { id = entry.id, session = entry.tutorialSession, tutorialTime = delay });
        var manager = root.Add(new TutorialManager { tutorials = [tutorial] });
        check = root.Add(new AfterConsent(() => manager.CheckForTutorial(tutorial))).Request;
        return tutorial;
    }

    /// <summary>From its first card until it is done or skipped.</summary>
    public static bool IsTeaching(this Tutorial tutorial) => tutorial.init && !tutorial.complete && tutorial.IsRunning;

    /// <summary>Appends a step, on a box that fills the screen and fades in.</summary>
    public static T AddStep<T>(this Tutorial tutorial, T step, float secondsToNext) where T : SubTutorial
    {
        var group = tutorial.Node.AddBox($"Step {tutorial.tutorials.Length + 1}", active: false).Add<Group>();
        group.Node.Add(new TweenAnimation(FadeInSeconds, t => group.Alpha = t) { PlayOnEnable = true });
        (step.nextTutorialDelay, tutorial.tutorials) = (secondsToNext, [.. tutorial.tutorials, step]);
        return group.Node.Add(step);
    }
}
