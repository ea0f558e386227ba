using Verdanholm.Engine.Graphics;
using Verdanholm.Game.Creatures;
using Verdanholm.Game.Screens;

namespace Verdanholm.Content.Screens;

/// <summary>Shows on the HUD that the player has been bitten, and from which side of the view.</summary>
sealed class HurtRelay : Component
{
    protected override void OnEnable() => Listen(Creature.OnPlayerHurt, Show);

    void Show(Creature attacker)
    {
        if (PlayerCanvas.Instance is not { controller: { } player } hud || Camera.Main is not { } camera)
            return;

        // The arrow turns about the animal, but with the view: from the camera itself every attacker would lie ahead.
        var bearing = Node.AddChild("Bearing");
        bearing.Position = player.Node.Position with { Y = attacker.Node.Position.Y };
        bearing.Rotation = Quaternion.Look(camera.Node.Forward.Flat);
        hud.ShowPlayerDamage();
        hud.DamageFeed(bearing, attacker.Node);
        bearing.Destroy();
    }
}
