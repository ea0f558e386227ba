/*
 * Runs tutorials of three steps on a simulated stage and checks their order, their timing and what
 * they leave in the profile and the preferences. Three builds a tutorial on an inactive node and
 * then switches it on; the next Stage.Advance lets it start and show its first step. Tests
 * complete steps directly or through simulated input, and wait out StepDelay before they expect
 * the next step to be visible.
 */
using Verdanholm.Engine.Input;
using Verdanholm.Engine.Storage;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Game.Progression;
using Verdanholm.Game.Tests.Screens;

namespace Verdanholm.Game.Tests.Progression;

/// <summary>Steps are shown one at a time and each counts once; a tutorial runs once, and never where it could not end.</summary>
public sealed class TutorialTests : ScreenFixture
{
    /// <summary>
    /// Three gives this pause to each step as its nextTutorialDelay. Tests wait 0.1 s longer when
    /// the next step must be up.
    /// </summary>
    const float StepDelay = 0.5f;
    const string IslandId = "IslandTutorial";

    static GameData Profile => DataHandler.Instance.data;

    [Fact]
    public void AStepCompletedTwiceOrOutOfTurnDoesNotSkipTheNext()
    {
        var (tutorial, first, second, third) = Three(new DialogueTutorial(), new DialogueTutorial(), new DialogueTutorial());
        Stage.Advance(0.1f);

        third.CompleteTutorial();
        first.CompleteTutorial();
        first.CompleteTutorial();
        // The index moves at once and by one only, but the second step stays hidden until the
        // delay is over. The early call on the third is dropped rather than kept, as its complete
        // flag shows later.
        Assert.Equal(1, tutorial.currentTutorial);
        Assert.False(second.Node.ActiveSelf);

        Stage.Advance(StepDelay + 0.1f);
        Assert.True(second.Node.ActiveSelf);
        Assert.False(third.complete);
        Assert.False(third.Node.ActiveSelf);
    }

    [Fact]
    public void AKeyStepCountsOnlyWhileShownAndAddsUpSeparatePresses()
    {
        var (_, first, key, _) = Three(new DialogueTutorial(), new KeyTutorial { key = Controls.Sniff, pressTime = 0.5f }, new DialogueTutorial());
        Stage.Advance(0.1f);
        Stage.Input.SetKey(Controls.Sniff, true);
        Stage.Advance(0.5f);
        first.CompleteTutorial();
        Stage.Advance(StepDelay - 0.1f);
        // The key has been down for 0.9 s by now, yet the step is still hidden, 0.1 s short of its
        // delay, so none of that time counts.
        Assert.Equal(0f, ((KeyTutorial)key).pressTimer);

        // The step appears after 0.1 s of this, so about 0.3 s of holding counts. That is short of
        // the 0.5 s asked for; the later press of 0.3 s brings it to about 0.6 s.
        Stage.Advance(0.4f);
        Stage.Input.SetKey(Controls.Sniff, false);
        Stage.Advance(1f);
        Assert.False(key.complete);

        Stage.Input.SetKey(Controls.Sniff, true);
        Stage.Advance(0.3f);
        Assert.True(key.complete);
    }

    [Theory]
    [InlineData(-0.4f, 0f, false)]
    [InlineData(-1f, -1f, false)]
    [InlineData(0f, 0.6f, true)]
    [InlineData(0.6f, -1f, true)]
    public void AMovementStepCountsOnlyForwardAndRight(float horizontal, float vertical, bool completes)
    {
        var (_, moving, _, _) = Three(new MovementTutorial { movementTime = 1f }, new DialogueTutorial(), new DialogueTutorial());
        Stage.Advance(0.1f);
        Stage.Input.SetAxis(Axis.Horizontal, horizontal);
        Stage.Input.SetAxis(Axis.Vertical, vertical);
        // 1.2 s of input is set against a movementTime of 1 s. Time is not scaled by how far the
        // stick is pushed: 0.6 would then give only 0.72 s and the third case would not complete.
        // In the last case, pulling back does not cancel the push to the right.
        Stage.Advance(1.2f);

        Assert.Equal(completes, moving.complete);
    }

    [Fact]
    public void OneWithoutAProfileEntryRunsToItsEndAndLeavesTheProfileOrderAlone()
    {
        int order = Profile.currentTutorial;
        var (tutorial, first, second, third) = Three(new DialogueTutorial(), new DialogueTutorial(), new DialogueTutorial(), id: "Unlisted");
        Stage.Advance(0.1f);
        foreach (var step in new[] { first, second, third })
        {
            step.CompleteTutorial();
            // Each step must be on show before it is completed, so the loop waits out the delay
            // every time.
            Stage.Advance(StepDelay + 0.1f);
        }

        Assert.True(tutorial.complete);
        Assert.False(tutorial.Node.ActiveSelf);
        // Without a profile entry, the end is recorded in the preferences under the tutorial's id,
        // and the profile's currentTutorial keeps its value.
        Assert.Equal(1, Preferences.Current.GetInt("Unlisted"));
        Assert.Equal(order, Profile.currentTutorial);
    }

    [Fact]
    public void WhatItSwitchesOffComesBackWhenItEndsOrIsSkipped()
    {
        var story = Stage.Scenes.Active.AddRoot("Story");
        var hidden = Stage.Scenes.Active.AddRoot("Hidden", active: false);
        var (tutorial, first, _, _) = Three(new DialogueTutorial(), new DialogueTutorial(), new DialogueTutorial());
        // The list is set before the first advance, when the tutorial starts and switches these
        // objects off. One of them is hidden already and must stay hidden at the end: only what
        // the tutorial itself switched off comes back.
        tutorial.disableObjects = [story, hidden];
        Stage.Advance(0.1f);
        Assert.False(story.ActiveSelf);

        first.CompleteTutorial();
        // Completing the whole tutorial while its second step is still waiting is the skip.
        tutorial.CompleteTutorial();
        Stage.Advance(0.1f);

        Assert.Equal((false, true, false), (tutorial.Node.ActiveSelf, story.ActiveSelf, hidden.ActiveSelf));
        Assert.True(Profile.GetTutorialByID(IslandId)!.completed);
    }

    [Fact]
    public void NoneStartsOnceTheProfileSaysTheyAreAllDoneAndOneThatRunsIsClosed()
    {
        var manager = Stage.Scenes.Active.AddRoot("Tutorials").Add(new TutorialManager());
        var (running, first, _, _) = Three(new DialogueTutorial(), new DialogueTutorial(), new DialogueTutorial());
        var story = Stage.Scenes.Active.AddRoot("Story");
        running.disableObjects = [story];
        Stage.Advance(0.1f);

        manager.SetTutorialComplete();
        Stage.Advance(0.1f);
        // The tutorial was closed during the advance, so this call finds nothing to complete.
        first.CompleteTutorial();
        Assert.Equal((false, false, true), (running.Node.ActiveSelf, first.complete, story.ActiveSelf));

        var (late, _, _, _) = Three(new DialogueTutorial(), new DialogueTutorial(), new DialogueTutorial(), active: false);
        manager.CheckForTutorial(late);
        Assert.False(late.Node.ActiveSelf);
        // Switching the node on by hand goes round CheckForTutorial; the tutorial must then close
        // itself without initialising.
        late.Node.ActiveSelf = true;
        Stage.Advance(0.1f);
        Assert.Equal((false, false), (late.init, late.Node.ActiveSelf));
    }

    [Fact]
    public void AHealthStepWithoutACreatureToWatchDoesNotHoldTheTutorial()
    {
        var (tutorial, missing, _, _) = Three(new HealthTutorial(), new DialogueTutorial(), new DialogueTutorial());
        Stage.Advance(0.1f);

        // The step completes itself within the first 0.1 s, since it finds no creature, and the
        // tutorial moves on to index 1.
        Assert.True(missing.complete);
        Assert.Equal(1, tutorial.currentTutorial);
    }

    [Fact]
    public void OneThatIsDoneInThePreferencesIsSkippedThoughTheProfileSaysOtherwise()
    {
        // The preference is written before the tutorial is built, so it is there when the tutorial
        // starts. It is enough to stop it, and the profile entry is not brought into line.
        Preferences.Current.SetInt(IslandId, 1);
        var (tutorial, _, _, _) = Three(new DialogueTutorial(), new DialogueTutorial(), new DialogueTutorial());
        Stage.Advance(0.1f);

        Assert.Equal((false, false), (tutorial.init, tutorial.Node.ActiveSelf));
        Assert.False(Profile.GetTutorialByID(IslandId)!.completed);
    }

    (Tutorial, SubTutorial, SubTutorial, SubTutorial) Three(SubTutorial a, SubTutorial b, SubTutorial c, string id = IslandId, bool active = true)
    {
        // The node stays inactive while steps and delays are filled in, so nothing starts half
        // built. The steps are inactive as well, because the tutorial shows them in turn.
        var node = Stage.Scenes.Active.AddRoot(id, active: false);
        var tutorial = node.Add(new Tutorial { id = id, session = TutorialSession.Gameplay, tutorialTime = 0f });
        tutorial.tutorials = [.. new[] { a, b, c }.Select(step => node.AddChild("Step", active: false).Add(step))];
        Array.ForEach(tutorial.tutorials, step => step.nextTutorialDelay = StepDelay);
        node.ActiveSelf = active;
        return (tutorial, a, b, c);
    }
}
