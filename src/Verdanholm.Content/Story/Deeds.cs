using Verdanholm.Content.Island;
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>Things that the player's creature can be seen doing.</summary>
static class Deeds
{
    const float DiveDepth = 13f;

    public static bool IsDrinking(Creature player) =>
        player.isOnWater && player.Stage.Input.IsHeld(Controls.Feed) && player.anm.GetInt(AnimParams.Idle) != IdleCodes.None && !IsEating(player);

    public static bool IsEating(Creature player) => player.behavior == Behaviors.Food;

    public static bool IsCalling(Creature player) => player.OnAnm.Name is { } state && (state.Contains("Growl") || state.Contains("Call"));

    public static bool IsDeep(Creature player) => player.Node.Position.Y < IslandMap.SeaLevel - DiveDepth;

    public static bool IsNoisy(Creature player) =>
        player.onAttack || IsCalling(player) || (player.Stage.Input.IsHeld(Controls.Run) && player.anm.GetInt(AnimParams.Move) != MoveCodes.Stand);
}
