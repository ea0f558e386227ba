/*
 * Tests how a DinoArea fills itself, replaces its dead, links its herd and picks enemies. Each
 * test adds an area to a node through Area, which spawns StandIn animals from the manager's
 * collectionList, then changes members or the player and lets the stage run on for the area to
 * respond.
 */
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Tests.Creatures;

namespace Verdanholm.Game.Tests.Wildlife;

public sealed class AreaTests : Paddock
{
    /// <summary>
    /// The area draws its animals from this list, so it must be set before Area is called.
    /// </summary>
    public AreaTests() => Manager.collectionList = [StandIn.Template];

    [Fact]
    public void ALossIsMadeGoodOutOfSightAndTheNewcomerJoinsTheHerd()
    {
        var area = Area(new DinoArea { spawnCount = 3, herdBehavior = true, points = [Vector3.Zero, Vector3.Right * 20f] });
        // After 21 seconds the dead member is gone from the list but not yet replaced. The
        // newcomer comes only once the player has moved, here to about 657 units from the area.
        area.creatures[0].isDead = true;
        Stage.Advance(21f);
        Assert.Equal(2, area.creatures.Count);

        Player.Node.Position = new Vector3(-90f, Ground, -390f);
        Stage.Advance(10f);

        var newcomer = area.creatures[2];
        // The newcomer is last in the list and knows the player and both older members. The next
        // check makes sure that the tie runs the other way too.
        Assert.Equal([Player.Node, area.creatures[0].Node, area.creatures[1].Node], newcomer.targetEditor.Select(target => target._Entity));
        Assert.Contains(new Creature.TargetEditor(newcomer.Node, Creature.TargetType.Friend, 1000), area.creatures[0].targetEditor);
    }

    [Fact]
    public void TooFewPointsAreUsedInTurnAndAnAreaCarriesOnWithoutAPlayer()
    {
        var area = Area(new DinoArea { spawnCount = 3, herdBehavior = true, points = [Vector3.Zero, Vector3.Right * 20f] });
        // Three members share two points, so the third starts over at the first: 0, 20, 0.
        Assert.Equal([0f, 20f, 0f], area.creatures.Select(member => MathF.Round(area.Node.ToLocalPoint(member.Node.Position).X)));

        Manager.Remove(Player);
        area.creatures[1].isDead = true;
        Stage.Advance(21f);

        Assert.Equal(3, area.creatures.Count(member => !member.isDead));
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 0)]
    [InlineData(false, false, 0)]
    public void OnlyHerbivoresTakeAMeatEatingPlayerForAnEnemy(bool memberGrazes, bool playerGrazes, int enemies)
    {
        // The diets are changed after the spawn, and the area takes them up within the next 1.1
        // seconds.
        var member = Area(new DinoArea { spawnCount = 1 }).creatures[0];
        (member.herbivorous, Player.herbivorous) = (memberGrazes, playerGrazes);

        Stage.Advance(1.1f);

        Assert.Equal(enemies, member.targetEditor.Count);
    }

    [Fact]
    public void GeneratedPointsLieOnTheGroundAroundTheArea()
    {
        var area = Area(new DinoArea { spawnCount = 4 });

        area.GenerateRandomPoints();

        // No points were given, so four must be made for the four animals, each inside the radius
        // and exactly 2 units above the ground.
        Assert.Equal(4, area.points.Count(point => point.XZ.Length() <= area.radius && area.Node.ToWorldPoint(point).Y == Ground + 2f));
    }

    static DinoArea Area(DinoArea area)
    {
        var node = Node.Create("Area");
        node.Position = new Vector3(200f, 70f, 200f);
        return node.Add(area);
    }
}
