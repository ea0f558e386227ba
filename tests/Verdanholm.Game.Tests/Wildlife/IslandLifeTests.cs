/*
 * Checks the island's population, first in the census tables, then around the spawn points of a
 * started game, and last in a simulated soak. Each test stands alone, and the soak is by far the
 * longest, with two runs of 75 seconds of island time.
 */
using Verdanholm.Content.Bestiary;
using Verdanholm.Content.Island;
using Verdanholm.Content.Island.Wildlife;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Profile;
using Verdanholm.Workshop.Scripting;
using Verdanholm.Workshop.Wildlife;

namespace Verdanholm.Game.Tests.Wildlife;

public sealed class IslandLifeTests
{
    [Fact]
    public void EverySpeciesLivesOnTheIslandAndThePlayableOnesInAreas()
    {
        // Sorted and without repeats, the colonies must match the enum exactly, so a new Dinos
        // value without a colony fails here.
        Assert.Equal(Enum.GetValues<Dinos>(), Census.Colonies.Select(colony => colony.Species).Distinct().Order());
        Assert.Equal(Roster.All.Select(breed => breed.ClassName).Order(), Census.Everyone.Select(group => group.ClassName).Distinct().Order());
    }

    [Fact]
    public void ARunBeginsAmongAnimalsButFarFromLargeHunters()
    {
        using var game = new ScriptedGame().Play("start island Velociraptor");
        // Leaves out the player's own animal, which would otherwise count as company at its spawn
        // point.
        var animals = game.Stage.Scenes.Require<Manager>().creaturesList.Where(creature => creature.useAI).ToList();

        foreach (var spawn in IslandMap.LandSpawns.Concat(IslandMap.WaterSpawns))
        {
            var near = animals.Where(animal => Vector2.Distance(animal.Node.Position.XZ, spawn.Spot) < 150f).ToList();
            // Some neighbour must suit the spot, a walker on land or a non-walker in water. No
            // boar, and no meat eater with a baseMass above 6, may be within 150 units.
            Assert.Contains(near, animal => animal.canWalk == IslandMap.IsWalkable(spawn.Spot));
            Assert.DoesNotContain(near, animal => animal is WildBoar or { herbivorous: false, baseMass: > 6f });
        }
    }

    [Fact]
    public void LeftToItselfTheIslandComesAliveTheSameWayEachTime()
    {
        // Both runs have the same seed, so their end states differ if anything but the seed
        // decides what happens.
        var runs = Soak.RunSideBySide(runs: 2, seed: 1, seconds: 75f);

        Assert.Empty(runs[0].Faults);
        Assert.Empty(runs[0].NeverSeen);
        Assert.Equal(runs[0].EndState, runs[1].EndState);
    }
}
