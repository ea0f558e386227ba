using Verdanholm.Engine.Land;
using Verdanholm.Engine.Physics;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Creatures;

// Looking for water, food, prey and company. Each search sets the goal and says whether it found one.
public partial class Creature
{
    const int WaterHeadingStep = 15;
    const float DrinkingDepth = 1f;

    /// <summary>A herbivore taller than this browses trees instead of grazing.</summary>
    const float BrowserHeight = 8f;

    const float BrowsingRange = 50f;

    /// <summary>How many times its own height a hunter's prey may be: a herbivore, or anything once it is starving.</summary>
    const float TallestPrey = 3f;

    const float TallestRival = 1.5f;

    /// <summary>Herd mates keep this many half widths apart before they think of closing up.</summary>
    const float HerdSpacing = 25f;

    /// <summary>Searches ring by ring for the nearest shallows in plain sight.</summary>
    public bool FindWater()
    {
        var wetOrDry = Layers.Walkable | LayerMask.Of(main.waterLayer);
        for (float range = withersSize; range is > 0f and < waterMaxRange; range += withersSize)
        {
            for (int heading = 0; heading < 360; heading += WaterHeadingStep)
            {
                var spot = Node.Position + Bearing(0f, heading) * range;
                if (PhysicsWorld.Current.CastRay(spot + Withers, Vector3.Down, out var surface, mask: wetOrDry)
                    && surface.Collider.Node.Layer == main.waterLayer
                    && PhysicsWorld.Current.CastRay(surface.Point, Vector3.Down, out _, DrinkingDepth, Layers.Walkable, hitTriggers: false)
                    && CanSee(spot))
                    return SetGoal(Behaviors.ToWater, null, surface.Point);
            }
        }

        return DropGoal();
    }

    public bool FindFood()
    {
        if (!herbivorous)
            return FindCarrion() || DropGoal();
        return (main.t is { } terrain && (withersSize > BrowserHeight ? FindFoliage() : FindGrass(terrain))) || DropGoal();
    }

    /// <summary>Takes the first herbivore that it can manage, or else the last smaller hunter of another kind.</summary>
    public bool FindPrey()
    {
        if (isSpared)
            return false;

        Creature? lastResort = null;
        foreach (var other in main.creaturesList)
        {
            if (!IsWithinReach(other, preyMaxRange) || other.isSpared)
                continue;

            if (other.herbivorous && other.withersSize < withersSize * TallestPrey)
                return SetGoal(Behaviors.ToHunt, other);
            if (!other.herbivorous && other.withersSize < withersSize * TallestRival && other.specie != specie)
                SetGoal(Behaviors.ToHunt, other);
            else if (food == 0f && other.withersSize < withersSize * TallestPrey)
                lastResort = other;
        }

        return lastResort is not null && SetGoal(Behaviors.ToHunt, lastResort);
    }

    public bool FindFriend()
    {
        foreach (var other in main.creaturesList)
        {
            float distance = DistanceTo(other.Node);
            if (IsNeighbour(other) && other.specie == specie && !other.isDead && other.isInWater == canSwim
                && distance >= boxscale.X * HerdSpacing && distance <= friendMaxRange)
                return Join(other, huntAs: Behaviors.ToHunt, followAs: Behaviors.ToHerd);
        }

        return DropGoal();
    }

    /// <summary>Takes up what a companion is doing if that is any use, and otherwise goes over to it.</summary>
    bool Join(Creature companion, string huntAs, string followAs)
    {
        // The fights of a spared animal are its own.
        if (companion.objTGT != Node && !companion.isSpared && (companion.IsHunting || companion.behavior == Behaviors.Battle))
            return SetGoal(companion.IsHunting ? huntAs : Behaviors.Battle, companion.objTGT, companion.posTGT);
        if (companion.behavior is Behaviors.ToFood or Behaviors.Food && food < Wanting)
            return SetGoal(Behaviors.ToFood, companion.objTGT, companion.posTGT);

        // With no object: a creature left over from the last goal would be followed instead of the water.
        if (companion.behavior is Behaviors.ToWater or Behaviors.Water && water < Wanting)
            return SetGoal(Behaviors.ToWater, null, companion.posTGT);

        lookTGT = companion.Node.Position;
        return SetGoal(followAs, companion);
    }

    bool FindCarrion()
    {
        foreach (var other in main.creaturesList)
        {
            if (other.isDead && IsWithinReach(other, foodMaxRange))
                return SetGoal(Behaviors.ToFood, other);
        }

        return false;
    }

    bool FindFoliage()
    {
        var eye = Node.Position + Withers;
        for (int heading = 0; heading < 360; heading++)
        {
            if (PhysicsWorld.Current.CastLine(eye + Bearing(0f, heading) * BrowsingRange, eye, out var tree, new LayerMask(main.treeLayer)))
                return SetGoal(Behaviors.ToFood, objTGT, tree.Point);
        }

        return false;
    }

    /// <summary>Looks at the four cells of the grass map that lie just south-west of the animal.</summary>
    bool FindGrass(Terrain terrain)
    {
        var own = terrain.Normalised(Node.Position) * main.tres;
        for (int corner = 0; corner < 4; corner++)
        {
            var cell = own + new Vector2(corner % 2 - 2, corner / 2 - 2);
            var spot = terrain.OnGround(main.tpos + new Vector3(cell.X, 0f, cell.Y) / main.tres * terrain.Data.Size);
            if (HasGrass(terrain.Data, cell) && CanSee(spot))
                return SetGoal(Behaviors.ToFood, null, spot);
        }

        return false;
    }

    static bool HasGrass(TerrainData land, Vector2 cell)
    {
        for (int layer = 0; layer < land.Details.Count; layer++)
        {
            if (land.Details[layer].CountAt((int)MathF.Floor(cell.Y), (int)MathF.Floor(cell.X)) > 0)
                return true;
        }

        return false;
    }

    bool IsNeighbour(Creature other) => other != this && other.Node.IsActive;

    /// <summary>Near enough, and in an element that this creature can enter.</summary>
    bool IsWithinReach(Creature other, float range) =>
        IsNeighbour(other) && DistanceTo(other.Node) <= range && (canSwim ? canWalk || other.isInWater : !other.isInWater);
}
