/*
 * Checks the species' rule tables and animator controllers as data, without playing a game. Most
 * tests sweep SpeciesKind.All, so a newly listed species is covered at once, and the first test
 * makes sure that none is left off that list. The last one turns the check on itself, giving
 * ControllerCheck a nearly empty controller to see that it reports what is missing.
 */
using Verdanholm.Engine.Animation;
using Verdanholm.Game.Species;
using Verdanholm.Workshop.Checks;

namespace Verdanholm.Game.Tests.Species;

public sealed class TableTests
{
    /// <summary>
    /// Compares by reflection in both directions, so a sealed species class left off the list fails
    /// just as a stray entry does. Both sides are sorted because their own orders need not agree.
    /// </summary>
    [Fact]
    public void EverySpeciesClassIsListed() =>
        Assert.Equal(
            typeof(SpeciesKind).Assembly.GetTypes().Where(type => type.IsSealed && type.IsSubclassOf(typeof(SpeciesCreature)))
                .Select(type => type.Name).Order(),
            SpeciesKind.All.Select(kind => kind.Name).Order());

    /// <summary>
    /// A null force means that no row is open at that time, while 0 means that a row applies but
    /// none of its pushes acts. For Allo's "StepAtk1" the push of 128 still acts at 0.5 and has
    /// ended by 0.55, though the row is still open.
    /// </summary>
    [Theory]
    [InlineData("Allo", "StepAtk1", 0.3f, 128f)]
    [InlineData("Allo", "StepAtk1", 0.5f, 128f)]
    [InlineData("Allo", "StepAtk1", 0.55f, 0f)]
    [InlineData("Allo", "ToIdle1C", 0.5f, null)]
    [InlineData("Allo", "ToSleep2", 0.6f, 50f)]
    [InlineData("Allo", "ToSleep2", 0.9f, 0f)]
    [InlineData("Parasaura", "RunAtk", 0.5f, 246f)]
    [InlineData("Parasaura", "RunAtk", 0.7f, null)]
    [InlineData("Troo", "Walk-", 0.45f, 0f)]
    [InlineData("Troo", "Walk-", 2.8f, 32f)]
    [InlineData("Arche", "Walk", 0.5f, 32f)]
    [InlineData("Arche", "Walk", 1.5f, 0f)]
    public void TheFirstRowWithAnOpenWindowApplies(string species, string state, float time, float? force) =>
        Assert.Equal(
            force,
            StateRule.FirstOpen(SpeciesKind.Of(species).Rules.States[state], time)?.Pushes
                .Where(push => push.Acts(Gaits.Walk, time)).Sum(push => push.Force));

    [Fact]
    public void NoBendDividesByAHeadThatCannotTurn()
    {
        // With YawMax at zero, an unguarded division of 5 by it would give infinity and spoil the
        // rotation, whose length must stay 1.
        var posture = new Posture { HeadX = 5f, HeadY = 5f, SpineX = 5f, SpineY = 5f, YawMax = 0f };
        Assert.All(SpeciesKind.All.SelectMany(kind => kind.Rules.Bends), bend => Assert.Equal(1f, bend.Turn(posture).Length(), 1e-4f));
    }

    [Fact]
    public void EveryControllerAndTemplateMeetsItsRules() =>
        Assert.Empty(SpeciesKind.All.AsParallel().SelectMany(kind =>
            ControllerCheck.Problems(kind).Concat(CreatureCheck.Problems(kind)).Select(problem => $"{kind.Name}: {problem}")));

    [Fact]
    public void TheCheckFindsWhatAControllerLacks()
    {
        var problems = ControllerCheck.Problems(SpeciesKind.Of("Rap"), AnimatorController.Of(("Rap|IdleA", null), ("Rap|Walk", null)));
        Assert.Contains("the controller lacks \"Rap|Run\"", problems);
        Assert.Contains("\"Rap|Walk\" is never entered", problems);
        Assert.Contains("\"Rap|IdleA\" is never left for death", problems);
        Assert.Contains("it has no drinking motion", problems);
    }
}
