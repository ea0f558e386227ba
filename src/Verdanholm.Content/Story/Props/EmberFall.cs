/*
 * Drops an ember on a timer while the player is within range, and burns a player who is still
 * close when it lands.
 */
using Verdanholm.Game.Creatures;

namespace Verdanholm.Content.Story;

/// <summary>Rains burning rock round a player who is near its node. It hurts, but never kills.</summary>
public sealed class EmberFall : Component
{
    const float Radius = 160f;
    const float GraceSeconds = 3f;
    const float SecondsBetween = 0.7f;
    const float Scatter = 34f;
    const int AimedOneIn = 4;

    // Shares of the player's full health.
    const float Burn = 0.08f;
    const float Mercy = 0.3f;

    float wait = GraceSeconds;
    int dropped;

    protected override void OnFrame()
    {
        wait -= Time.Delta;
        // Out of range the wait keeps running down, so the first ember falls as soon as the player
        // returns.
        if (wait > 0f || Spots.Player is not { } player || player.DistanceTo(Node) > Radius)
            return;

        wait = SecondsBetween;
        // Every fourth ember aims straight at the player.
        var spot = player.Node.Position.XZ + (++dropped % AimedOneIn == 0 ? Vector2.Zero : Dice.InUnitCircle() * Scatter);
        Ember.Drop(Node.Parent!, Spots.Surface(spot), warn: true).Landed.Add(point => Scorch(player, point));
    }

    static void Scorch(Creature player, Vector3 point)
    {
        if (Vector3.Distance(player.Node.Position, point) > Ember.BlastRadius)
            return;

        // With full health 100, a hit takes 33 to 30, not 25, and leaves 20 at 20.
        player.health = MathF.Max(player.health - Burn * player.StartingHealth, MathF.Min(player.health, Mercy * player.StartingHealth));
        player.SpawnBlood(player.body.WorldCentreOfMass);
    }
}
