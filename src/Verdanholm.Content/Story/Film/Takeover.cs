using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>Takes the camera and the controls from the player for a cutscene, and hands everything back as it was.</summary>
sealed class Takeover(Node camera) : Component
{
    (Vector3 Position, Quaternion Rotation, float Health, float Oxygen)? before;

    public void Begin()
    {
        if (Spots.Player is { } player)
            before = (camera.Position, camera.Rotation, player.health, player.oxygen);
        Hand(toPlayer: false);
    }

    public void End()
    {
        if (before is var (position, rotation, _, _))
            (camera.Position, camera.Rotation) = (position, rotation);
        before = null;
        Hand(toPlayer: true);
    }

    // Nothing may harm an animal that cannot defend itself.
    protected override void OnStep()
    {
        if (before is var (_, _, health, oxygen) && Spots.Player is { isDead: false } player)
            (player.health, player.oxygen) = (health, oxygen);
    }

    // The input outlives the scene.
    protected override void OnDisable()
    {
        if (before is not null)
            End();
    }

    void Hand(bool toPlayer) => (camera.Require<Manager>().useManager, Input.PlayBlocked) = (toPlayer, !toPlayer);
}
