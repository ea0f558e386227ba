using Verdanholm.Content.Island;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Species;

namespace Verdanholm.Content.Story;

/// <summary>Things that the player's creature can be seen doing.</summary>
static class Deeds
{
    const float DiveDepth = 13f;

    /// <summary>
    /// Some animals have no way of showing that they drink, and one that has drunk its fill shows nothing either, so holding
    /// the key with the feet in the water is enough.
    /// </summary>
    public static bool IsDrinking(Creature player) => player.isOnWater && player.behavior != Behaviors.Food
        && (player.behavior == Behaviors.Water || IsActing(player, IdlesOf(player).Drink) || player.Stage.Input.IsHeld(Controls.Feed));

    public static bool IsEating(Creature player) => player.behavior == Behaviors.Food;

    public static bool IsCalling(Creature player) => IsActing(player, IdlesOf(player).Idle1) || IsActing(player, IdlesOf(player).Idle2);

    public static bool IsDeep(Creature player) => player.Node.Position.Y < IslandMap.SeaLevel - DiveDepth;

    public static bool IsNoisy(Creature player) =>
        player.onAttack || IsCalling(player) || (player.Stage.Input.IsHeld(Controls.Run) && player.anm.GetInt(AnimParams.Move) != MoveCodes.Stand);

    static IdleCodes IdlesOf(Creature player) => (player as SpeciesCreature)?.Rules.Idles ?? default;

    static bool IsActing(Creature player, int idle) => idle != IdleCodes.None && player.anm.GetInt(AnimParams.Idle) == idle;
}
