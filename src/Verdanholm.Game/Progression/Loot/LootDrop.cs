using Verdanholm.Engine.Physics;
using Verdanholm.Engine.Tweens;
using Verdanholm.Game.Profile;
using Verdanholm.Game.World;

namespace Verdanholm.Game.Progression;

/// <summary>Throws pickups about a point in the world.</summary>
public sealed class LootDrop : Component
{
    const float Scatter = 3f;
    const float ProbeLift = 0.5f;
    const float ProbeLength = 10f;
    const float JumpHeight = 2f;
    const float JumpSeconds = 1f;

    public IReadOnlyList<LootCurrency> lootToDrop = [];

    /// <summary>What the last drop drew.</summary>
    public List<LootCurrency> prizesToClaim = [];

    /// <summary>The number of draws.</summary>
    public int maxReward = 5;

    /// <summary>The percentage of draws that yield anything.</summary>
    public int dropChance;

    public LootCurrency? CalcualteLoot() => lootToDrop.Draw(dropChance, Dice);

    public void DropTheLoot()
    {
        prizesToClaim = [.. Enumerable.Range(0, maxReward).Select(_ => CalcualteLoot()).OfType<LootCurrency>()];
        DropLootObjects();
    }

    public void DropLootObjects()
    {
        foreach (var template in RuntimeResources.Instance.dropObjects)
        {
            foreach (var prize in prizesToClaim.Where(prize => prize.name == template.Name))
            {
                var pickup = template.Spawn(Node.Position, Quaternion.Identity);
                pickup.GetBelow<PickUp>()?.amount = prize.amount;
                pickup.TweenJump(LandingPoint(), JumpHeight, JumpSeconds);
            }
        }
    }

    Vector3 LandingPoint()
    {
        var point = Node.Position + Dice.InUnitSphere().Flat * Scatter;

        // Only the ground counts: whoever caused the drop usually stands in the way.
        return PhysicsWorld.Current.CastRay(point + Vector3.Up * ProbeLift, Vector3.Down, out var hit, ProbeLength, Layers.Walkable)
            ? hit.Point
            : point;
    }
}
